using Gusher.Engine.Core;
using Gusher.Game.Services;

namespace Gusher.Game.Core;

/// <summary>Speech lines set by the content, one list per language.</summary>
public sealed class Dialogue
{
    public List<string> mapDialogueList_en = new();
    public List<string> mapDialogueList_cn = new();
    public List<string> mapDialogueList_tw = new();
    public List<string> mapDialogueList_ar = new();
    public List<string> mapDialogueList_in = new();
    public List<string> mapDialogueList_pt = new();
    public List<string> mapDialogueList_ru = new();

    /// <summary>The lines of a language; English for any language without a list of its own.</summary>
    public List<string> DialogueList(LanguageType language) => language switch
    {
        LanguageType.Arabic => mapDialogueList_ar,
        LanguageType.Chinese => mapDialogueList_cn,
        LanguageType.ChineseTraditional => mapDialogueList_tw,
        LanguageType.Indonesia => mapDialogueList_in,
        LanguageType.Portuguese => mapDialogueList_pt,
        LanguageType.Russian => mapDialogueList_ru,
        _ => mapDialogueList_en,
    };

    /// <summary>A random line in the current language, or an empty text when that language has none.</summary>
    public string RandomDialogue()
    {
        var lines = DialogueList(Localization.currentLanguage);
        if (lines.Count == 0) return "";
        var engine = GameEngine.Current ?? throw new InvalidOperationException("No engine is running on this thread.");
        return lines[engine.Services.CosmeticRandom.Range(0, lines.Count)];
    }
}
