namespace Gusher.Game.Core;

/// <summary>A stored integer with the default its readers use when it is absent.</summary>
public sealed record IntKey(string Name, int Default = 0)
{
    public int Get() => GameStore.Current.GetInt(Name, Default);

    public void Set(int value) => GameStore.Current.SetInt(Name, value);

    public bool Exists => GameStore.Current.HasKey(Name);

    public void Delete() => GameStore.Current.DeleteKey(Name);
}
