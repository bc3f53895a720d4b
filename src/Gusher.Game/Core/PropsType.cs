namespace Gusher.Game.Core;

/// <summary>The kinds of prop the level shop sells.</summary>
public enum PropsType
{
    OilMachine = 0,
    OilTank = 1,
    Explorer = 2,
    Car = 3,
    Moles = 4,
    Radar = 5,
}
