namespace Gusher.Autoplay;

/// <summary>Decides nothing: whoever holds the bot acts through its skills and pointer, and the level just runs.</summary>
public sealed record IdleStrategy : LevelStrategy
{
    public static IdleStrategy Instance { get; } = new();

    public override string Name => "idle";

    public override void Act(LevelBot bot)
    {
    }
}
