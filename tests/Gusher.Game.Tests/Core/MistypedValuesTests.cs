/*
 * Fills a store with a mix of rightly and wrongly typed entries, runs MistypedValues.SetAside
 * once, and checks that just the wrong ones leave the store.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Game.Core;

namespace Gusher.Game.Tests.Core;

public class MistypedValuesTests
{
    [Fact]
    public void Values_stored_as_the_other_kind_are_set_aside_alone_and_their_keys_read_as_defaults()
    {
        var store = new InMemoryKeyValueStore();
        // Built around this store so that the SavedState reads below go to it.
        _ = new GameEngine(TestServices.Create(store: store));
        // MapLevel, LanguageType, DesertMap and GameGuide get the wrong kind; CarCount, LastTime
        // and Charles get the right one and must survive.
        store.SetString("MapLevel", "two");
        store.SetInt("LanguageType", 5);
        store.SetInt("DesertMap", 3);
        store.SetString("GameGuide", "yes");
        store.SetInt("CarCount", 2);
        store.SetString("LastTime", "01/02/2026");
        store.SetInt("Charles", 12000);

        var setAside = MistypedValues.SetAside(store, new DateTime(2026, 3, 1, 9, 5, 7));

        Assert.Equal(["DesertMap", "GameGuide", "LanguageType", "MapLevel"], setAside.Order(StringComparer.Ordinal));
        Assert.Equal(("two", "a text where a number belongs; set aside 2026-03-01 09:05:07"), store.SetAsideValues["MapLevel"]);
        Assert.Equal(1, SavedState.MapLevel.Get());
        Assert.Equal("English", SavedState.LanguageType.Get());
        Assert.False(SavedState.GameGuide.IsSet);
        Assert.Equal(2, SavedState.CarCount.Get());
        Assert.Equal("01/02/2026", store.GetString("LastTime"));
        Assert.Equal(12000, store.GetInt("Charles"));
        // A second pass finds nothing, because the first already moved the mistyped entries out.
        Assert.Empty(MistypedValues.SetAside(store, new DateTime(2026, 3, 1)));
    }
}
