namespace Gusher.Game.Services;

/// <summary>The grammatical number a count takes in a language: which form of "day" goes with it.</summary>
public enum PluralCategory
{
    Zero,
    One,
    Two,
    Few,
    Many,
    Other,
}
