namespace Gusher.Game.Services.Tool;

/// <summary>The common base of every event listener, so that listeners of all event types share one list type.</summary>
public interface IEventListenerBase
{
}
