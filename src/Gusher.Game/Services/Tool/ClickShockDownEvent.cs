namespace Gusher.Game.Services.Tool;

/// <summary>The haptics switch was pressed.</summary>
public readonly struct ClickShockDownEvent
{
}
