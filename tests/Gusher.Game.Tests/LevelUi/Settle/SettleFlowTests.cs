/*
 * Checks what surrounds the settlement figures: how the panel opens at the end of a level, what
 * opening records, how the player leaves, and what happens when something it needs is absent. Most
 * tests build a SettleLevel, end it through the shortcut Settle or SettleAndCount, and then read
 * the panel, the stored keys and the recording services. The first test goes through GameEnd
 * instead, so the clearing and the fade are covered too.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.LevelUi.Settle;

public class SettleFlowTests
{
    [Fact]
    public void The_end_of_the_level_opens_the_settlement_with_the_success_haptic_and_the_mayor_presenting()
    {
        var level = new SettleLevel().Sold(true, 3000, 1500);
        var haptics = (RecordingHaptics)level.Engine.Services.Haptics;

        // GameEnd only begins the ending, so the frames run until the panel is active, with a
        // limit of 720 frames, or twelve seconds at 60 frames a second.
        level.Manager.GameEnd();
        var opened = level.Host.RunUntil(() => level.Panel.GameObject.ActiveSelf, 60 * 12);
        level.Host.Step(2);

        Assert.True(opened, "the settlement opens once the clearing and the fade are over");
        Assert.False(level.Manager.isWithdrawal);
        Assert.False(level.Manager.props.ActiveSelf);
        Assert.Equal(1, haptics.SuccessCount);
        Assert.Equal(1, level.Panel.mayorAni.GetInteger(UISettlePanel.MayorParameter));
        Assert.Equal("Present", level.Panel.mayorAni.CurrentStateName);
        Assert.Equal(3000, SavedState.TotalProfit.Get());
    }

    [Fact]
    public void Opening_counts_the_level_and_the_litres_sold_for_the_tasks_and_requests_an_interstitial_once()
    {
        // The litres add up to 3000 and the money to 1500, so a task that counted dollars would
        // fail. Closing and reopening the panel must add nothing.
        var level = new SettleLevel().Sold(true, 900, 1800).Sold(false, 600, 1200);

        level.Settle();
        level.Panel.UnActive();
        level.Panel.Active();
        level.Host.Step();

        Assert.Equal(1, level.TaskProgress(UISettlePanel.GameTask));
        Assert.Equal(3000, level.TaskProgress(UISettlePanel.OilTask));
        var advert = Assert.Single(level.Sdk.Interstitials);
        Assert.Equal(AdvertState.Loading, advert.State);
        level.Sdk.CompletePendingLoads();
        Assert.Equal(1, advert.ShowCount);
    }

    [Fact]
    public void Leaving_goes_through_the_loading_scene_at_normal_speed()
    {
        var level = new SettleLevel();
        var loaded = false;
        level.Engine.SceneManager.Register(GameManager.LoadingScene, _ => loaded = true);
        level.SettleAndCount();
        // The speed is raised after the figures have counted, so the final 1 can only come from
        // leaving.
        level.Engine.Time.TimeScale = 3f;

        level.Host.Click(level.Panel.Transform.Find("Frame/Window/Leave")!.GameObject.GetComponent<RectTransform>()!.GetScreenRect().Center);

        Assert.True(loaded);
        Assert.Equal(GameManager.LoadingScene, level.Engine.SceneManager.ActiveScene.Name);
        Assert.Equal(1f, level.Engine.Time.TimeScale);
    }

    [Fact]
    public void Leaving_without_a_loading_scene_says_so_and_stays_on_the_settlement()
    {
        // No loading scene is registered here, so BackMain finds nothing to load and must log
        // that.
        var level = new SettleLevel().SettleAndCount();

        level.Panel.BackMain();
        level.Host.Step();

        Assert.True(((MemoryLog)level.Engine.Services.Log).Contains($"\"{GameManager.LoadingScene}\" is not available"));
        Assert.Equal(LevelScenes.DesertName, level.Engine.SceneManager.ActiveScene.Name);
        Assert.True(level.Panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_panel_built_without_its_rows_says_so_and_settles_nothing()
    {
        var host = new HeadlessHost(TestServices.Create());
        var panel = new GameObject("Settle").AddComponent<UISettlePanel>();
        panel.UnActive();

        panel.Active();
        host.Step();

        Assert.True(((MemoryLog)host.Engine.Services.Log).Contains("\"Settle\" lacks its rows"));
        Assert.False(SavedState.TotalProfit.Exists);
        Assert.True(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void Every_label_the_settlement_shows_is_in_the_language_tables()
    {
        var level = new SettleLevel();
        var shipped = GameTexts.Read(GameTexts.DefaultFolder).Labels;

        // The panel has not been opened, so inactive objects are included. Each label is a key
        // into the tables, not the shown text.
        var labels = level.Panel.GameObject.GetComponentsInChildren<LocalizedText>(includeInactive: true).Select(text => text.label).ToList();

        // One known key proves the search found labels; an empty list would pass the next check.
        Assert.Contains("Settle.Profit", labels);
        Assert.Empty(labels.Distinct().Except(shipped));
        Assert.True(Localization.Exists, "the level keeps the current language");
    }
}
