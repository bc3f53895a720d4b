using Gusher.Engine.Physics;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes.Levels;

/// <summary>The physics layers of a drilling level, each at a fixed index.</summary>
public static class LevelLayers
{
    /// <summary>Hidden oil pockets, the only layer explorers probe.</summary>
    public const int Oil = 8;

    /// <summary>Pockets an explorer has found, out of reach of further probes.</summary>
    public const int FoundOil = 9;

    /// <summary>Names the level's layers; naming them again changes nothing.</summary>
    public static void Define()
    {
        Layers.Define(Oil, Explorer.OilLayer);
        Layers.Define(FoundOil, Explorer.FoundOilLayer);
    }
}
