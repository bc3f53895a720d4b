namespace Gusher.Game.Core;

/// <summary>
/// A stored text with the default its readers use when it is absent. A key with a set of accepted texts reads any
/// other stored text as the default (and as absent); the store keeps it until the game writes the key again.
/// </summary>
public sealed record TextKey(string Name, string Default = "", Func<string, bool>? Accepts = null)
{
    public string Get()
    {
        var value = GameStore.Current.GetString(Name, Default);
        return IsAccepted(value) ? value : Default;
    }

    public void Set(string value) => GameStore.Current.SetString(Name, value);

    public bool Exists => GameStore.Current.HasKey(Name) && IsAccepted(GameStore.Current.GetString(Name, Default));

    public void Delete() => GameStore.Current.DeleteKey(Name);

    public bool IsAccepted(string value) => Accepts is null || Accepts(value);
}
