namespace Gusher.Game.Core;

/// <summary>The two world maps.</summary>
public enum MapType
{
    Desert = 0,
    Sea = 1,
}
