using Gusher.Game.Core;

namespace Gusher.Game.Content;

/// <summary>One text in each of the seven languages, for content objects that carry a field per language.</summary>
public sealed record LanguageTexts(string En, string Cn, string Tw, string Ar, string In, string Pt, string Ru)
{
    /// <summary>The text in <paramref name="language"/>; English for any language it does not know.</summary>
    public string For(LanguageType language) => language switch
    {
        LanguageType.Arabic => Ar,
        LanguageType.Chinese => Cn,
        LanguageType.ChineseTraditional => Tw,
        LanguageType.Indonesia => In,
        LanguageType.Portuguese => Pt,
        LanguageType.Russian => Ru,
        _ => En,
    };
}
