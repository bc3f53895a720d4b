namespace Gusher.Game.Home;

/// <summary>The smelter's three products, the index of every per-product array.</summary>
public enum OilType
{
    Kerosene = 0,
    DieselOil = 1,
    Gasoline = 2,
}
