namespace Gusher.Game.Services.Tool;

/// <summary>The price alerts' switch was pressed.</summary>
public readonly struct ClickAlertDownEvent
{
}
