namespace Gusher.Game.Content;

/// <summary>A map's number of plots and the range, both ends included, from which a new plot's capacity is drawn.</summary>
public sealed record PlotCapacityRange(int Plots, int Min, int Max);
