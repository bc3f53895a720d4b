namespace Gusher.Game.Core;

/// <summary>Makes typed array keys.</summary>
public static class ArrayKeys
{
    public static ArrayKey<int> Int(string name) => new(name, ArrayStore.GetIntArray, ArrayStore.SetIntArray);

    public static ArrayKey<bool> Bool(string name) => new(name, ArrayStore.GetBoolArray, ArrayStore.SetBoolArray);

    public static ArrayKey<string> Text(string name) => new(name, ArrayStore.GetStringArray, (key, values) => ArrayStore.SetStringArray(key, values));
}
