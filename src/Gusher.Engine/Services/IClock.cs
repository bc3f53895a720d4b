namespace Gusher.Engine.Services;

/// <summary>The local date and time; every clock read of the game goes through it.</summary>
public interface IClock
{
    DateTime Now { get; }
}
