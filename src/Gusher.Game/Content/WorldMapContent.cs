using Gusher.Game.Core;

namespace Gusher.Game.Content;

/// <summary>The two world maps' plots and the loading screen's pace, each with its reason.</summary>
public sealed record WorldMapContent
{
    public static WorldMapContent Default { get; } = new();

    /// <summary>Desert plots: a reserve drawn from 30 to 49 thousand litres, a modest field for the first map.</summary>
    public PlotCapacityRange Desert { get; init; } = new(SavedState.DesertPlots, 30, 49);

    /// <summary>Sea plots: 40 to 59 thousand litres, richer than the Desert's, as the later map should pay more.</summary>
    public PlotCapacityRange Sea { get; init; } = new(SavedState.SeaPlots, 40, 59);

    /// <summary>Settled levels above which the Desert's plots are all handed out: eleven levels of four plots make 44.</summary>
    public int DesertCompletedAbove { get; init; } = 10;

    /// <summary>Settled levels above which the Sea's plots are all handed out as well: 26 levels, of which 15 on the Sea's 60 plots.</summary>
    public int SeaCompletedAbove { get; init; } = 25;

    /// <summary>Seconds the loading screen waits before the bar moves: the first frame's art settles first.</summary>
    public float LoadingWait { get; init; } = 1f;

    /// <summary>Where the bar stops while the plot data is read, and how long it takes to get there.</summary>
    public float LoadingFirstStretch { get; init; } = 0.7f;

    public float LoadingFirstSeconds { get; init; } = 2f;

    /// <summary>The rest of the bar, after the plot data: short, as the headquarters is loaded by then.</summary>
    public float LoadingLastSeconds { get; init; } = 1f;
}
