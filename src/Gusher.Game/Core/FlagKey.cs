namespace Gusher.Game.Core;

/// <summary>A stored flag: written as the integer 1, tested by presence.</summary>
public sealed record FlagKey(string Name)
{
    public bool IsSet => GameStore.Current.HasKey(Name);

    public void Set() => GameStore.Current.SetInt(Name, 1);

    public void Delete() => GameStore.Current.DeleteKey(Name);
}
