namespace Gusher.Game.Core;

/// <summary>The seven languages; the value names are also the names stored and given to the localization package.</summary>
public enum LanguageType
{
    Arabic = 0,
    English = 1,
    Chinese = 2,
    ChineseTraditional = 3,
    Indonesia = 4,
    Portuguese = 5,
    Russian = 6,
}
