namespace Gusher.Game.Services.Tool;

/// <summary>The sound switch was pressed.</summary>
public readonly struct ClickVoiceDownEvent
{
}
