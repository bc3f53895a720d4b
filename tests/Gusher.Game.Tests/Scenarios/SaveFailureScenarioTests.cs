/*
 * Plays a settings panel and a whole level on an in-memory store whose WriteFailure makes it
 * refuse writes. The store is read in two ways: GetInt, HasKey and Keys give what the game sees,
 * StoredValue and StoredKeys what has really been written. While writes fail the two must differ
 * and the game must go on; once the failure is lifted and RetryPendingWrites is called, they must
 * agree.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Content;
using Gusher.Game.Scenes.Prefabs;
using Gusher.Game.Services.Adverts;
using Gusher.Game.Tests.Scenes;
using Gusher.Game.Tests.Services;

namespace Gusher.Game.Tests.Scenarios;

/// <summary>Real scenes played while the disk refuses every write, then once it takes writes again.</summary>
public sealed class SaveFailureScenarioTests : IDisposable
{
    private static readonly SaveProblem DiskFull = new(SaveProblemKind.DiskFull, "database or disk is full");

    /// <summary>
    /// Kept in a field so that Dispose releases it even when an assertion fails; it stays null in
    /// the test that opens no settings panel.
    /// </summary>
    private SettingPanelScene? _settings;

    public void Dispose() => _settings?.Dispose();

    [Fact]
    public void Settings_switched_on_a_full_disk_take_effect_at_once_and_are_stored_once_space_is_freed()
    {
        var scene = _settings = new SettingPanelScene();
        var store = (InMemoryKeyValueStore)scene.Services.Store;
        scene.Host.Step();
        scene.Open();
        // Set only after the panel is open, so the refused writes are those of the two clicks.
        store.WriteFailure = DiskFull;

        scene.Click("SoundSwitch");
        scene.Click("VibrationSwitch");
        scene.Host.Step(5);

        Assert.Equal(DiskFull, store.SaveProblem);
        Assert.Equal((SettingPanelBuilder.SoundOffSprite, "Off"), (scene.SpriteOf("SoundSwitch"), scene.TextOf("SoundSwitch")));
        Assert.False(scene.Audio.IsMusicPlaying);
        Assert.False(scene.Services.Haptics.Enabled);
        Assert.Equal(0, SavedState.Voice.Get());
        Assert.Equal(0, SavedState.Shock.Get());
        // The stored values are still 1 although the game already reads 0 for both.
        Assert.Equal((1, 1), (store.StoredValue(SavedState.Voice.Name), store.StoredValue(SavedState.Shock.Name)));

        store.WriteFailure = null;
        store.RetryPendingWrites();

        Assert.Null(store.SaveProblem);
        Assert.Equal((0, 0), (store.StoredValue(SavedState.Voice.Name), store.StoredValue(SavedState.Shock.Name)));
    }

    [Fact]
    public void A_level_started_and_settled_on_a_full_disk_runs_to_its_settlement_and_everything_is_stored_once_space_is_freed()
    {
        var store = new InMemoryKeyValueStore();
        // Written before the failure is set, so these two values count as stored.
        store.SetInt(SavedState.GameGuide.Name, 1);
        store.SetInt(SavedState.AdReward.Name, 3);
        store.WriteFailure = DiskFull;

        var level = new LevelSceneHost(LevelScenes.DesertName, store: store);
        new GameObject(nameof(GoogleAdManager)).AddComponent<GoogleAdManager>();
        level.Host.Step(2);

        Assert.Equal(DiskFull, store.SaveProblem);
        Assert.True(store.HasKey(SavedState.OilStorage.Name), "the level's pockets are remembered in memory");
        // Removing a key is held back like a write: the grants are gone for the game, while the 3
        // is still in storage.
        Assert.False(store.HasKey(SavedState.AdReward.Name), "the level's start clears the advert grants");
        Assert.Null(store.StoredValue(SavedState.OilStorage.Name));
        Assert.Equal(3, store.StoredValue(SavedState.AdReward.Name));

        // This limit is in frames: 700 × 60 = 42,000, enough for a half-year level of roughly 543
        // s and its closing.
        Assert.True(level.Host.RunUntil(() => store.HasKey(SavedState.TotalProfit.Name), 700 * 60), "the level reaches its settlement");
        Assert.Equal(DiskFull, store.SaveProblem);
        Assert.Null(store.StoredValue(SavedState.TotalProfit.Name));

        store.WriteFailure = null;
        level.Host.Step();
        store.RetryPendingWrites();

        Assert.Null(store.SaveProblem);
        // The int.MinValue default keeps a key missing from memory from passing as a match.
        foreach (var key in new[] { SavedState.OilStorage.Name, SavedState.TotalProfit.Name })
            Assert.Equal(store.GetInt(key, int.MinValue), store.StoredValue(key));
        Assert.DoesNotContain(SavedState.AdReward.Name, store.StoredKeys);
        // Both lists are sorted because only the set of keys matters; a key left behind or never
        // written makes them differ.
        Assert.Equal(store.Keys.Order(StringComparer.Ordinal), store.StoredKeys.Order(StringComparer.Ordinal));
    }
}
