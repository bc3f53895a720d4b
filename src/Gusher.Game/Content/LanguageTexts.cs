namespace Gusher.Game.Content;

/// <summary>One text in each of the seven languages, for content objects that carry a field per language.</summary>
public sealed record LanguageTexts(string En, string Cn, string Tw, string Ar, string In, string Pt, string Ru);
