namespace Gusher.Engine.Services;

/// <summary>A stored value that does not fit its key: it is moved out of the values, never destroyed.</summary>
internal sealed record SetAsideValue(string Key, string Why);
