using System.Numerics;

namespace Gusher.Game.Content;

/// <summary>The auction's pace and rules, each with its reason.</summary>
public sealed record AuctionContent
{
    public static AuctionContent Default { get; } = new();

    /// <summary>Below this cash the player may not open an auction: a first bid on a contested plot costs about that.</summary>
    public int StartCashAtLeast { get; init; } = 2000;

    /// <summary>The first computer move comes 1 s after the start, once the map has zoomed in.</summary>
    public float FirstMoveSeconds { get; init; } = 1f;

    /// <summary>One computer move every 2 s: time enough to follow each token's flight.</summary>
    public float MoveSeconds { get; init; } = 2f;

    /// <summary>The auction ends 1 s after the last plot is taken, once the last token has landed.</summary>
    public float OverSeconds { get; init; } = 1f;

    /// <summary>Moves after the first that pick at random among the free plots; later moves take the first free plot nobody holds, so every auction ends.</summary>
    public int RandomMovesUpTo { get; init; } = 6;

    /// <summary>A token's flight to a plot and back, and the time the map takes to zoom in.</summary>
    public float TokenSeconds { get; init; } = 1f;

    public float ZoomInSeconds { get; init; } = 1f;

    /// <summary>The mayor's window and the map's return take half a second: quick, as nothing is decided then.</summary>
    public float WindowSeconds { get; init; } = 0.5f;

    /// <summary>While the bidding runs the map grows to its full size over the mayor's corner: the plots are easier to follow and to tap.</summary>
    public float ZoomScale { get; init; } = 1f;

    public Vector2 ZoomedAt { get; init; } = new(-60f, 90f);

    /// <summary>While idle the map stands at four fifths of its size, left of the mayor and above the seats.</summary>
    public float MapScale { get; init; } = 0.8f;

    public Vector2 MapAt { get; init; } = new(-200f, 70f);

    /// <summary>Each money icon stands for 1000 dollars of bid, up to five.</summary>
    public int MoneyPerIcon { get; init; } = 1000;

    public int MoneyIcons { get; init; } = 5;

    /// <summary>The Sea lock dissolves over 1 s after the advert, before the mayor's window comes back.</summary>
    public float UnlockSeconds { get; init; } = 1f;
}
