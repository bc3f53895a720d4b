namespace Gusher.Game.Content;

/// <summary>How many small and big oil pockets a level scene creates.</summary>
public sealed record PocketCounts(int Small, int Big);
