using System.Numerics;

namespace Gusher.Engine.Services;

/// <summary>A seedable source of random draws; every draw of the simulation goes through one.</summary>
public interface IRandomSource
{
    /// <summary>An integer in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>); the minimum when the range is empty.</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A float in [<paramref name="min"/>, <paramref name="max"/>], both ends included.</summary>
    float Range(float min, float max);

    /// <summary>A float in [0, 1].</summary>
    float Value { get; }

    /// <summary>A point inside the unit circle.</summary>
    Vector2 InsideUnitCircle { get; }
}
