namespace Gusher.Game.Loading;

/// <summary>One plot of a world map: its oil capacity and the name of the roster member who owns it (empty: nobody).</summary>
public sealed class MapData
{
    public MapData(int capacity, string? master)
    {
        this.capacity = capacity;
        this.master = master ?? "";
    }

    public int capacity;

    public string master;

    public bool IsOwned => !string.IsNullOrEmpty(master);
}
