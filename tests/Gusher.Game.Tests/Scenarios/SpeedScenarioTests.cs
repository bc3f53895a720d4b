using Gusher.Autoplay;
using Gusher.Game.LevelUi;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Tests.Scenarios;

/// <summary>The game speed of a level, unlocked through the HUD's lock and its advert as a player does.</summary>
public class SpeedScenarioTests
{
    [Fact]
    public void The_speed_lock_gives_way_only_to_its_advert_watched_to_the_end_and_at_x3_a_day_passes_in_a_third_of_the_frames()
    {
        var bot = Scenario.Level();
        var main = UIMainPanel.Instance;
        var time = bot.Session.Engine.Time;

        Assert.False(bot.UnlockSpeed(watchToEnd: false));

        Assert.Equal(1, bot.Session.Adverts.Rewarded.Sum(advert => advert.ShowCount));
        Assert.Equal(GoogleAdManager.NoReward, GoogleAdManager.Instance.status);
        Assert.True(main.forwardLock.ActiveSelf, "an advert closed early leaves the lock");
        Assert.False(main.forwardBtn.ActiveSelf);
        Assert.False(UIUnlockForwardPanel.Instance.GameObject.ActiveInHierarchy, "the player closed the window");
        Assert.Equal(1f, time.TimeScale);

        Assert.True(bot.UnlockSpeed());

        Assert.Equal(1, bot.Session.AdvertsWatched);
        Assert.False(main.forwardLock.ActiveSelf);
        Assert.False(UIUnlockForwardPanel.Instance.GameObject.ActiveInHierarchy, "the reward closes the window");
        Assert.Equal(1, LevelBot.GameSpeed);

        Assert.True(bot.SetGameSpeed(3));

        Assert.Equal(3f, time.TimeScale);
        Assert.Equal("x3", main.gameSpeedText.Content);
        var today = bot.Calendar.Today;
        Scenario.FramesUntil(bot, () => bot.Calendar.Today != today, 5f);
        today = bot.Calendar.Today;
        // More than 3 s of level time have gathered on the 61st frame of 0.05 s (the 181st at x1).
        Assert.Equal(61, Scenario.FramesUntil(bot, () => bot.Calendar.Today != today, 5f));
    }
}
