namespace Gusher.Game.Core;

/// <summary>A stored text with the default its readers use when it is absent.</summary>
public sealed record TextKey(string Name, string Default = "")
{
    public string Get() => GameStore.Current.GetString(Name, Default);

    public void Set(string value) => GameStore.Current.SetString(Name, value);

    public bool Exists => GameStore.Current.HasKey(Name);

    public void Delete() => GameStore.Current.DeleteKey(Name);
}
