using Gusher.Engine.Core;
using Gusher.Game.Core;

namespace Gusher.Game.Services;

/// <summary>
/// The player's reading size: 100, 115 or 130 percent of every interface text's designed size, stored under
/// "TextSize" and handed to the screen, whose texts are drawn that much larger and shrink where their boxes need it.
/// A stored value that is none of the three reads as 100.
/// </summary>
public static class ReadingSize
{
    public static readonly IReadOnlyList<int> Percents = [100, 115, 130];

    /// <summary>The stored size, one of <see cref="Percents"/>.</summary>
    public static int Current
    {
        get
        {
            var stored = SavedState.TextSize.Get();
            return Percents.Contains(stored) ? stored : Percents[0];
        }
    }

    /// <summary>Hands the stored size to the screen of <paramref name="engine"/>.</summary>
    public static void Apply(GameEngine engine) => engine.Screen.TextScale = Current / 100f;

    /// <summary>Stores the next size (after the largest, the smallest again), applies it and returns it.</summary>
    public static int Step(GameEngine engine)
    {
        var next = Percents[(Percents.ToList().IndexOf(Current) + 1) % Percents.Count];
        SavedState.TextSize.Set(next);
        Apply(engine);
        return next;
    }

    /// <summary>The size as the settings panel shows it, such as "115%".</summary>
    public static string Label(int percent) => percent.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
}
