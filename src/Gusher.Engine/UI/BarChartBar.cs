using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>One bar of a <see cref="BarChart"/>: centred on <paramref name="X"/>, from zero to <paramref name="Value"/> in value units; a marked bar carries a dot at its end.</summary>
public readonly record struct BarChartBar(float X, float Value, Color Color, bool Marked = false);
