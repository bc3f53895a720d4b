namespace Gusher.Engine.Services;

/// <summary>The names of the game's seven languages, as the localization package and the save know them.</summary>
public static class LanguageNames
{
    public const string Arabic = "Arabic";
    public const string English = "English";
    public const string Chinese = "Chinese";
    public const string ChineseTraditional = "ChineseTraditional";
    public const string Indonesia = "Indonesia";
    public const string Portuguese = "Portuguese";
    public const string Russian = "Russian";

    /// <summary>All seven, in the order of their numeric values (Arabic 0 to Russian 6).</summary>
    public static IReadOnlyList<string> All { get; } = [Arabic, English, Chinese, ChineseTraditional, Indonesia, Portuguese, Russian];
}
