/*
 * Checks a returning player's headquarters by writing a save, loading the scene through
 * HeadquartersVisit and pressing what a finger could reach. The save is written in the
 * constructor's callback, after the engine is made current and before the scene loads, so the
 * scene's start sees it. Tests that span several visits pass one key-value store to each of them.
 * Where a test needs a repeated request that the pointer may not be able to make, it calls the
 * manager or panel method directly.
 */
using Gusher.Engine.Services;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;

namespace Gusher.Game.Tests.Headquarters;

/// <summary>The headquarters after the first start: the start panel's windows, the sign-in by date, the roster's slides, the challenges and the interstitial they leave due.</summary>
public class HeadquartersScenarioTests
{
    /// <summary>
    /// Names the expected window in the test rows, since a row can hold only constants and the
    /// window objects exist only after the scene has loaded.
    /// </summary>
    public enum Due
    {
        Guide,
        Coin,
        Challenge,
        SetOut,
        Auction,
    }

    // Each row: the talk and the tutorial done, the player's cash, the settled levels, the map level, an auction waiting.
    [Theory]
    [InlineData(false, true, 500, 30, 1, true, Due.Guide)]
    [InlineData(true, false, 500, 30, 1, true, Due.Guide)]
    [InlineData(true, true, 1500, 30, 1, true, Due.Coin)]
    [InlineData(true, true, 2000, 11, 1, true, Due.Challenge)]
    [InlineData(true, true, 2000, 11, 2, true, Due.SetOut)]
    [InlineData(true, true, 2000, 26, 2, false, Due.Challenge)]
    [InlineData(true, true, 2000, 10, 1, true, Due.SetOut)]
    [InlineData(true, true, 2000, 10, 1, false, Due.Auction)]
    public void The_start_panel_opens_the_first_window_that_applies(bool talkDone, bool tutorialDone, int cash, int settled, int mapLevel, bool ready, Due due)
    {
        // The rows pin the order of the checks. Cash of 500 with the talk or tutorial missing
        // gives Guide, so that goes before Coin; 1500 with 30 settled levels gives Coin, so that
        // goes before Challenge; 26 settled with ready false gives Challenge, so that goes before
        // Auction.
        var visit = new HeadquartersVisit(() =>
        {
            SavedState.Player.Set(HeadquartersVisit.Player);
            if (talkDone) SavedState.TalkGuide.Set();
            if (tutorialDone) SavedState.GameGuide.Set();
            SavedState.MemberCoin(HeadquartersVisit.Player).Set(cash);
            SavedState.ClearCount.Set(settled);
            SavedState.MapLevel.Set(mapLevel);
            HeadquartersVisit.SignedInToday();
        });
        // Set after the constructor, which resets this static to false, and before any time passes
        // in the scene.
        MainManager.isReady = ready;
        visit.Arrive();
        // With the talk not done its panel is open; it is switched off by hand so that the start
        // button can be reached, while the saved flag stays unset.
        if (!talkDone) visit.Manager.welcomePanel.GameObject.SetActive(false);

        visit.Press("StartBtn");
        visit.Seconds(0.6f);

        var panel = visit.Manager.gameStartPanel;
        // The challenge depends on both counts: 11 settled opens it at map level 1 but not at
        // level 2, where 26 does. With 10 settled neither applies, and ready alone decides between
        // setting out (true) and the auction (false).
        var expected = due switch
        {
            Due.Guide => panel.guideWindow,
            Due.Coin => panel.coinWindow,
            Due.Challenge => panel.challengeWindow,
            Due.SetOut => panel.setOutWindow,
            _ => panel.auctionWindow,
        };
        Assert.Same(expected, panel.win);
        Assert.True(visit.Shown(expected));
        // Exactly one of the five windows may be active, so a window left open beneath the
        // expected one fails here.
        Assert.Single(new[] { panel.guideWindow, panel.coinWindow, panel.challengeWindow, panel.setOutWindow, panel.auctionWindow }, w => w.ActiveSelf);
    }

    [Fact]
    public void Set_out_pressed_twice_wipes_once_and_loads_the_maps_level_once()
    {
        var visit = new HeadquartersVisit(() =>
        {
            HeadquartersVisit.Settled();
            SavedState.MapLevel.Set(2);
        });
        MainManager.isReady = true;
        visit.Arrive();
        visit.Press("StartBtn");
        visit.Seconds(0.6f);
        var play = visit.Manager.gameStartPanel.setOutWindow.Transform.Find("Buttons/Play")!.GameObject;
        visit.Press(play);
        // The second start comes while the wipe from the press is still running, and it must not
        // queue another load.
        visit.Manager.gameStartPanel.ToStartGame();
        var loads = 0;
        // Attached after the visit's own scene load, so only loads caused by setting out are
        // counted.
        visit.Engine.SceneManager.SceneLoaded += _ => loads++;
        visit.Seconds(1.5f);

        Assert.Equal(LevelScenes.SeaName, visit.Scene);
        Assert.Equal(1, loads);
    }

    // The last sign-in, today, whether the tutorial is done, and whether the calendar opens by itself.
    [Theory]
    [InlineData("12/31/2025", "2026-01-02", true, true)]
    [InlineData(null, "2026-03-01", true, true)]
    [InlineData("03/01/2026", "2026-03-01", true, false)]
    [InlineData("02/28/2026", "2026-03-01", false, false)]
    [InlineData("03/02/2026", "2026-03-01", true, false)]
    public void The_sign_in_calendar_opens_by_itself_on_a_later_day_once_the_tutorial_is_done(string? lastTime, string today, bool tutorialDone, bool opens)
    {
        // Ten in the morning of the given day, so the stored date and the clock differ in time of
        // day as well as in format. The row 12/31/2025 against 2026-01-02 needs a comparison of
        // dates: as month-first text, the older day would sort after the newer one.
        var clock = new FakeClock(DateTime.Parse(today, System.Globalization.CultureInfo.InvariantCulture).AddHours(10));
        var visit = new HeadquartersVisit(() =>
        {
            SavedState.Player.Set(HeadquartersVisit.Player);
            SavedState.TalkGuide.Set();
            if (tutorialDone) SavedState.GameGuide.Set();
            // A null row leaves the key unwritten, which stands for a player who has never signed
            // in; the calendar opens for it.
            if (lastTime != null) SavedState.LastTime.Set(lastTime);
        }, clock: clock);
        visit.Seconds(0.6f);

        Assert.Equal(opens, visit.Manager.signInPanel.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_roster_slides_out_and_back_with_one_sound_a_slide_and_one_button_showing()
    {
        var visit = new HeadquartersVisit(HeadquartersVisit.Settled);
        visit.Arrive();
        var manager = visit.Manager;
        var content = HeadquartersContent.Default;

        // The roster is already out after arriving, so asking for it again must neither play the
        // slide sound nor swap the buttons.
        manager.ShowLeft();
        Assert.Equal(0, visit.Sounds("Tab"));
        Assert.True(manager.hideBtn.ActiveSelf);
        Assert.False(manager.showBtn.ActiveSelf);

        visit.Press(manager.hideBtn);
        // Repeats the request during the slide that the press began; the count of one sound below
        // shows that it is ignored.
        manager.HideLeft();
        visit.Seconds(0.9f);
        Assert.Equal(1, visit.Sounds("Tab"));
        Assert.Equal(content.RosterHiddenX, manager.infos.AnchoredPosition.X, 0.01f);
        Assert.True(manager.showBtn.ActiveSelf);
        Assert.False(manager.hideBtn.ActiveSelf);

        visit.Press(manager.showBtn);
        visit.Seconds(0.9f);
        Assert.Equal(2, visit.Sounds("Tab"));
        Assert.Equal(content.RosterShownX, manager.infos.AnchoredPosition.X, 0.01f);
        Assert.False(manager.showBtn.ActiveSelf);
        Assert.True(manager.hideBtn.ActiveSelf);
    }

    [Fact]
    public void Hiding_the_roster_while_it_arrives_still_sets_up_the_scene()
    {
        var visit = new HeadquartersVisit(() =>
        {
            HeadquartersVisit.Settled();
            SavedState.ClearCount.Set(11);
        });
        // Well short of the 1.3 seconds Arrive takes, so the press interrupts the roster's
        // arrival. The map and challenge set-up checked below must not depend on that slide
        // reaching its end.
        visit.Seconds(0.3f);
        visit.Press(visit.Manager.hideBtn);
        visit.Seconds(1f);

        Assert.True(visit.Manager.desertMap.isCompleted);
        Assert.True(visit.Manager.desertMapChallenge.GameObject.ActiveSelf);
        Assert.True(visit.Manager.showBtn.ActiveSelf);
    }

    [Fact]
    public void Challenges_open_once_the_desert_is_completed_and_leave_an_interstitial_due_at_the_next_start()
    {
        // One store carries the save through three visits: before the desert is completed, after
        // it, and on the return from the challenge.
        var store = new InMemoryKeyValueStore();
        var early = new HeadquartersVisit(() =>
        {
            HeadquartersVisit.Settled();
            SavedState.ClearCount.Set(10);
        }, store: store);
        early.Arrive();
        early.Press("ChallengeBtn");
        early.Seconds(0.6f);
        var panel = early.Manager.selectPanel.challengePanel;
        Assert.False(panel.plainBtn.Interactable);
        Assert.False(panel.seaBtn.Interactable);
        Assert.False(early.Manager.desertMapChallenge.GameObject.ActiveSelf);

        // Moves the count from 10 to 11 between visits, the step at which the desert challenge
        // opens; the sea challenge stays shut. The next visit writes nothing itself and reads this
        // from the shared store.
        SavedState.ClearCount.Set(11);
        var visit = new HeadquartersVisit(store: store);
        visit.Arrive();
        visit.Press("ChallengeBtn");
        visit.Seconds(0.6f);
        panel = visit.Manager.selectPanel.challengePanel;
        Assert.True(panel.plainBtn.Interactable);
        Assert.False(panel.seaBtn.Interactable);
        // Set after the scene has started, so the entry has to read its best result when it is
        // pressed.
        SavedState.Challenge("DesertChallenge").Set(2000);
        visit.Press(visit.Manager.desertMapChallenge.GameObject);
        Assert.Equal("$2,000", visit.Manager.desertMapChallenge.maxProfitText.Content);
        Assert.Equal(MapType.Desert, visit.Manager.SelectedmapType);

        visit.Press(panel.plainBtn.GameObject);
        // The flag is saved on the press, before the scene changes, and so outlives this visit.
        Assert.True(SavedState.ShowAd.IsSet);
        visit.Seconds(1.2f);
        Assert.Equal("DesertChallenge", visit.Scene);

        var back = new HeadquartersVisit(store: store);
        // A short step is enough: the start of the scene shows the interstitial and clears the
        // flag, so the same challenge cannot bring up a second one.
        back.Seconds(0.1f);
        Assert.Single(back.Adverts.Interstitials);
        Assert.False(SavedState.ShowAd.IsSet);
    }

    [Theory]
    [InlineData(-500, "$0")]
    [InlineData(0, "$0")]
    [InlineData(2000, "$2,000")]
    public void A_challenge_entry_shows_its_best_result_in_money(int stored, string shown)
    {
        var visit = new HeadquartersVisit(() =>
        {
            HeadquartersVisit.Settled();
            // 26 settled levels make the sea entry reachable, where 11 opened only the desert.
            SavedState.ClearCount.Set(26);
            SavedState.Challenge("SeaChallenge").Set(stored);
        });
        visit.Arrive();
        visit.Press("ChallengeBtn");
        visit.Seconds(0.6f);
        visit.Press(visit.Manager.seaMapChallenge.GameObject);

        // A loss is shown as zero: -500 gives "$0", the same as a stored 0.
        Assert.Equal(shown, visit.Manager.seaMapChallenge.maxProfitText.Content);
    }

    [Fact]
    public void A_task_reaching_its_goal_in_the_headquarters_shows_the_hint_on_the_task_button()
    {
        var visit = new HeadquartersVisit(HeadquartersVisit.Settled);
        visit.Arrive();
        Assert.False(visit.Manager.taskTips.ActiveSelf);

        // Progress is added after arriving, so the hint must appear while the scene runs and not
        // only when it is built.
        Common.AddProgress("LoginTask", 1);

        Assert.True(visit.Manager.taskTips.ActiveSelf);
        visit.Manager.HideTaskTips();
        Assert.False(visit.Manager.taskTips.ActiveSelf);
    }
}
