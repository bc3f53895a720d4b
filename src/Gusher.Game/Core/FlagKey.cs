namespace Gusher.Game.Core;

/// <summary>
/// A stored flag: written as the integer 1 and set only while the key holds 1. Any other stored value reads as
/// not set, as if the key were absent; the store keeps it until the game sets or deletes the flag.
/// </summary>
public sealed record FlagKey(string Name)
{
    private const int SetValue = 1;

    public bool IsSet => GameStore.Current.HasKey(Name) && GameStore.Current.GetInt(Name, 0) == SetValue;

    public void Set() => GameStore.Current.SetInt(Name, SetValue);

    public void Delete() => GameStore.Current.DeleteKey(Name);
}
