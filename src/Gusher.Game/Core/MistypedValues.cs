using System.Globalization;
using System.Reflection;
using Gusher.Engine.Services;

namespace Gusher.Game.Core;

/// <summary>
/// Sets aside the values of the saved-state catalogue that a save holds as the other kind: a text where a number
/// belongs, or a number where a text belongs. Those keys then read as their defaults and every other value is kept.
/// Keys made from names and dates are not in the catalogue's fixed list and are left to their readers' defaults.
/// </summary>
public static class MistypedValues
{
    private const string NoText = "\0";

    private static readonly IReadOnlyList<(string Name, bool IsNumber)> CatalogueKeys = ReadCatalogue();

    /// <summary>Sets aside each mistyped value of <paramref name="store"/>, noted with the time <paramref name="now"/>; the keys set aside, in catalogue order.</summary>
    public static IReadOnlyList<string> SetAside(IKeyValueStore store, DateTime now)
    {
        var setAside = new List<string>();
        foreach (var (name, isNumber) in CatalogueKeys)
        {
            if (!store.HasKey(name) || HoldsText(store, name) != isNumber) continue;
            var what = isNumber ? "a text where a number belongs" : "a number where a text belongs";
            store.SetAside(name, $"{what}; set aside {now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)}");
            setAside.Add(name);
        }
        return setAside;
    }

    private static bool HoldsText(IKeyValueStore store, string key) => store.GetString(key, NoText) != NoText;

    private static List<(string Name, bool IsNumber)> ReadCatalogue()
    {
        var keys = new List<(string, bool)>();
        foreach (var field in typeof(SavedState).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            switch (field.GetValue(null))
            {
                case IntKey key: keys.Add((key.Name, true)); break;
                case FlagKey key: keys.Add((key.Name, true)); break;
                case TextKey key: keys.Add((key.Name, false)); break;
                // Arrays are stored as texts; an array key names itself.
                case { } key when key.GetType().IsGenericType && key.GetType().GetGenericTypeDefinition() == typeof(ArrayKey<>):
                    keys.Add((key.ToString()!, false));
                    break;
            }
        }
        return keys;
    }
}
