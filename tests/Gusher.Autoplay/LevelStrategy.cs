namespace Gusher.Autoplay;

/// <summary>
/// How a bot plays. A strategy is a set of choices and holds no state of its own: each decision reads the level as it
/// stands (placed props, gauges, prices, cash) and acts through the bot's pointer.
/// </summary>
public abstract record LevelStrategy
{
    /// <summary>The strategy's name in reports.</summary>
    public abstract string Name { get; }

    /// <summary>One decision: presses as many buttons as it likes and places at most a prop or two.</summary>
    public abstract void Act(LevelBot bot);
}
