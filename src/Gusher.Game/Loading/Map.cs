using System.Runtime.CompilerServices;
using Gusher.Engine.Core;
using Gusher.Game.Core;

namespace Gusher.Game.Loading;

/// <summary>
/// A world map's plots in plot order, and whether all of them have been handed out. Two exist per run, the Desert's
/// and the Sea's (<see cref="DesertOf"/>, <see cref="SeaOf"/>): the data manager fills them and the headquarters reads
/// the same two.
/// </summary>
public sealed class Map
{
    private static readonly ConditionalWeakTable<GameEngine, Map[]> Assets = new();

    public Map(MapType type) => Type = type;

    public MapType Type { get; }

    public List<MapData> mapList = new();

    public bool isCompleted;

    /// <summary>The Desert map of <paramref name="engine"/>'s run.</summary>
    public static Map DesertOf(GameEngine engine) => Both(engine)[0];

    /// <summary>The Sea map of <paramref name="engine"/>'s run.</summary>
    public static Map SeaOf(GameEngine engine) => Both(engine)[1];

    /// <summary>The plot at <paramref name="index"/>, or null for an index the map has no plot at.</summary>
    public MapData? Plot(int index) => index >= 0 && index < mapList.Count ? mapList[index] : null;

    private static Map[] Both(GameEngine engine) => Assets.GetValue(engine, _ => [new Map(MapType.Desert), new Map(MapType.Sea)]);
}
