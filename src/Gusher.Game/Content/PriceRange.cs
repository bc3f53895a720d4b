namespace Gusher.Game.Content;

/// <summary>The prices, in cents per litre, a level's buyers draw from (both ends included).</summary>
public sealed record PriceRange(int MinCents, int MaxCents)
{
    public bool Contains(int cents) => cents >= MinCents && cents <= MaxCents;
}
