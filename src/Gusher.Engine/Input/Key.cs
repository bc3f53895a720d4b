namespace Gusher.Engine.Input;

/// <summary>The keys the game reacts to.</summary>
public enum Key
{
    Escape,
    Space,
    Alpha1,
    Alpha2,
    Alpha3,
    Enter,
}
