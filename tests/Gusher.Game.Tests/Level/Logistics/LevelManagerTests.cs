/*
 * Checks a level from opening to settlement: starting cash and bounds, the cash display, the loan
 * hint, and the closing sequence. LevelWallet.Adjust is the way in for money: it changes the
 * static total at once, refreshes the shop buttons, sets the display counting and shows or hides
 * the hint. GameEnd starts work that runs over many frames (clearings, then a fade, then the
 * settlement), so the tests step the Driver at 60 frames a second and count. Start comes first in
 * a test, after any saved state or extra objects it should meet.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Tests.Level.Logistics;

public class LevelManagerTests
{
    private readonly LogisticsLevel _level = new();

    private GameManager Manager => _level.Manager;

    [Fact]
    public void A_level_opens_with_2000_the_cover_shrinking_away_and_the_marker_pulsing()
    {
        // An old advert reward and an old cash total are planted before Start, so the test can see
        // both being reset.
        SavedState.AdReward.Set(1);
        GameManager.totalCoin = 123;

        _level.Start();

        Assert.Equal(2000, GameManager.totalCoin);
        Assert.Equal("2000", Manager.totalCoinText.Content);
        Assert.False(SavedState.AdReward.Exists);
        // The first frame already advanced both tweens by one frame: frames are counted from there.
        _level.Driver.Step(29);
        Assert.InRange(Manager.transition.Transform.LocalScale.X, 0.01f, 0.99f);
        Assert.True(Manager.transition.ActiveSelf);
        _level.Driver.Step(18);
        // Frame 48, or 0.8 s: the marker is at its largest. It needs as long again to shrink, so
        // it is back at 1 in frame 96.
        Assert.Equal(1.2f, Manager.markTips.Transform.LocalScale.X, 3);
        _level.Driver.Step(11);
        // Frame 59 of the cover's 60; it is hidden in the next one, once its scale has reached 0.
        Assert.True(Manager.transition.ActiveSelf);
        _level.Driver.Step();
        Assert.False(Manager.transition.ActiveSelf);
        Assert.Equal(0f, Manager.transition.Transform.LocalScale.X);
        _level.Driver.Step(36);
        Assert.Equal(1f, Manager.markTips.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Starting_a_level_hides_the_advert_banner()
    {
        var sdk = (FakeAdvertSdk)_level.Services.Adverts;
        // The banner must exist when the level starts, because starting is what hides it; the
        // extras callback adds it in time.
        _level.Start(extras: () =>
        {
            var adverts = new GameObject("GoogleAdManager").AddComponent<GoogleAdManager>();
            adverts.bannerView = sdk.CreateBanner(BannerPosition.Bottom);
        });

        Assert.False(sdk.LastBanner!.IsVisible);
    }

    [Theory]
    [InlineData("Desert", 1)]
    [InlineData("Sea", 1)]
    [InlineData("DesertChallenge", 1)]
    [InlineData(GameManager.GuideScene, 0)]
    public void Pockets_are_created_at_the_start_of_every_level_but_the_tutorial(string scene, int pockets)
    {
        _level.Start(scene);

        Assert.Equal(pockets, Manager.oilManager.oilList.Count);
    }

    [Fact]
    public void The_level_bounds_are_the_camera_view_and_the_buyers_stand_just_inside_them()
    {
        _level.Start();

        // The view is 19.2 by 10.8 units around the origin, and the buyers stand 1.1 units inside
        // its left and right edges.
        Assert.Equal(new Vector2(-9.6f, -5.4f), Manager.StartPos);
        Assert.Equal(new Vector2(9.6f, 5.4f), Manager.EndPos);
        Assert.Equal(new Vector3(-8.5f, 1f, 0f), _level.Left.Transform.Position);
        Assert.Equal(new Vector3(8.5f, 1f, 0f), _level.Right.Transform.Position);
    }

    /// <summary>
    /// The total may go below zero: 2000 - 2500 shows as -500. A total of 2,500,000 is shortened to
    /// 2.5M.
    /// </summary>
    [Theory]
    [InlineData(-1600, "400")]
    [InlineData(500, "2500")]
    [InlineData(2_498_000, "2.5M")]
    [InlineData(-2500, "-500")]
    public void The_cash_changes_at_once_and_its_display_counts_there_in_a_second(int amount, string shown)
    {
        _level.Start();

        LevelWallet.Adjust(amount);

        Assert.Equal(2000 + amount, GameManager.totalCoin);
        _level.Seconds(0.5f);
        // Parsing as a whole number also requires plain digits while the display is counting, even
        // on the way to 2.5M.
        var halfway = int.Parse(Manager.totalCoinText.Content, System.Globalization.CultureInfo.InvariantCulture);
        // The margins of 1 leave out both the old and the new total, so the display has to be
        // truly in between.
        Assert.InRange(halfway, Math.Min(2000, 2000 + amount) + 1, Math.Max(2000, 2000 + amount) - 1);
        _level.Seconds(0.5f);
        Assert.Equal(shown, Manager.totalCoinText.Content);
    }

    [Fact]
    public void Each_cash_change_refreshes_what_the_shop_buttons_can_afford()
    {
        _level.Start();

        // This leaves 499, one short of the button's price; adding 1 gives exactly 500, which is
        // enough.
        LevelWallet.Adjust(-1501);
        Assert.False(_level.ShopButton.isCanTouch);
        Assert.Equal(Color.Red, _level.ShopButton.priceText.Color);

        LevelWallet.Adjust(1);
        Assert.True(_level.ShopButton.isCanTouch);
        Assert.Equal(Color.White, _level.ShopButton.priceText.Color);
    }

    /// <summary>
    /// The limit itself counts as enough: 2000 - 1501 = 499 brings the hint, 2000 - 1500 = 500
    /// doesn't.
    /// </summary>
    [Theory]
    [InlineData(-1600, true)]
    [InlineData(-1501, true)]
    [InlineData(-1500, false)]
    [InlineData(100, false)]
    public void Cash_below_500_brings_up_the_loan_hint(int amount, bool shown)
    {
        _level.Start();

        LevelWallet.Adjust(amount);
        _level.Seconds(0.5f);

        Assert.Equal(shown, Manager.loanTips.ActiveSelf);
        Assert.Equal(shown, Manager.markTips.ActiveSelf);
        Assert.Equal(shown ? 1f : 0f, Manager.loanTips.Transform.LocalScale.X, 3);
        // The line is picked from several, so any of them is accepted.
        if (shown) Assert.Contains(Manager.loanText.Content, LogisticsLevel.LoanLines);
    }

    [Fact]
    public void Earning_back_to_500_shrinks_the_hint_away()
    {
        _level.Start();
        LevelWallet.Adjust(-1600);
        _level.Seconds(0.5f);

        LevelWallet.Adjust(100);
        // Halfway through the half-second shrink; the hint stays active until its scale has run
        // down.
        _level.Seconds(0.25f);
        Assert.True(Manager.loanTips.ActiveSelf);
        Assert.InRange(Manager.loanTips.Transform.LocalScale.X, 0.01f, 0.99f);
        _level.Seconds(0.25f);

        Assert.False(Manager.loanTips.ActiveSelf);
        Assert.False(Manager.markTips.ActiveSelf);
    }

    [Fact]
    public void A_shortage_while_the_hint_shrinks_brings_it_back()
    {
        _level.Start();
        LevelWallet.Adjust(-1600);
        _level.Seconds(0.5f);
        // Cash goes from 400 to 700, so the hint starts to shrink, and 0.2 s later it drops back
        // to 400 before the shrink has ended.
        LevelWallet.Adjust(300);
        _level.Seconds(0.2f);

        LevelWallet.Adjust(-300);
        // The wait outlasts the rest of the interrupted shrink, so if its ending still ran and hid
        // the hint, it would show here.
        _level.Seconds(1f);

        Assert.True(Manager.loanTips.ActiveSelf);
        Assert.True(Manager.markTips.ActiveSelf);
        Assert.Equal(1f, Manager.loanTips.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_hint_already_up_keeps_its_line_while_the_cash_stays_short()
    {
        _level.Start();
        LevelWallet.Adjust(-1600);
        _level.Seconds(0.5f);
        // The line is chosen at random, so a marker text is the sure way to see that no new one is
        // picked when cash falls from 400 to 300.
        Manager.loanText.Content = "kept";

        LevelWallet.Adjust(-100);

        Assert.Equal("kept", Manager.loanText.Content);
    }

    [Fact]
    public void The_tutorial_level_never_shows_the_loan_hint_nor_ends_by_date()
    {
        _level.Start(GameManager.GuideScene);

        LevelWallet.Adjust(-1900);
        Manager.GameEnd();
        // Longer than the longest closing sequence, which is 44 clearings at 0.2 s plus a 2 s
        // fade, or 10.8 s, so an ending that had started would be seen.
        _level.Seconds(15f);

        Assert.False(Manager.loanTips.ActiveSelf);
        Assert.Empty(ClearCopies(_level));
        Assert.True(Manager.props.ActiveSelf);
        Assert.Equal(1f, Manager.landMask.Alpha);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_level_ends_with_30_to_44_clearings_a_fifth_of_a_second_apart_then_a_2_s_fade_then_the_settlement(long seed)
    {
        var level = new LogisticsLevel(seed).Start();
        var manager = level.Manager;
        // Set by hand so that finding it false at the end proves that the settlement stopped the
        // calendar.
        UIMainPanel.Instance.isStart = true;

        manager.GameEnd();
        var copies = new List<int>();
        var settled = -1;
        // The 12 s limit covers the longest sequence of 10.8 s; if no settlement comes, settled
        // stays -1 and the frame check fails.
        for (var frame = 1; frame <= 60 * 12 && settled < 0; frame++)
        {
            level.Driver.Step();
            copies.Add(ClearCopies(level).Count);
            // The settlement hides the shop items, so the first frame without them marks its
            // opening.
            if (!manager.props.ActiveSelf) settled = frame;
        }

        var count = copies[^1];
        Assert.InRange(count, GameManager.MinClearCount, GameManager.MaxClearCount);
        // A clearing is due every 12 frames, and copies[0] belongs to frame 1, so clearing i is
        // first counted at index 12 * i - 1. With 30 clearings the last falls in frame 360 and the
        // settlement in frame 479.
        for (var i = 1; i <= count; i++) Assert.Equal(i, copies[(12 * i) - 1]);
        // The fade starts in the frame of the last clearing and advances in that frame already.
        Assert.Equal((12 * count) + 120 - 1, settled);
        Assert.Equal(0f, manager.landMask.Alpha);
        // False here means that the level ran to its end instead of being closed early.
        Assert.False(manager.isWithdrawal);
        Assert.False(UIMainPanel.Instance.isStart);
        Assert.All(ClearCopies(level), copy =>
        {
            var p = copy.Transform.Position;
            Assert.InRange(p.X, -8.6f, 8.6f);
            Assert.InRange(p.Y, -5.4f, -1.5f);
            Assert.Equal(0f, copy.Transform.LocalRotation);
        });
    }

    [Fact]
    public void The_land_cover_fades_during_the_last_two_seconds()
    {
        _level.Start();
        Manager.GameEnd();
        // The number of clearings varies, so the start of the fade is found by watching the alpha
        // and not by a fixed time.
        Assert.True(_level.Driver.RunUntil(() => Manager.landMask.Alpha < 1f, maxSeconds: 10f));

        _level.Seconds(1f);

        Assert.InRange(Manager.landMask.Alpha, 0.01f, 0.99f);
        Assert.True(Manager.props.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Opening_the_settlement_stops_the_calendar_and_hides_the_shop(bool early)
    {
        _level.Start();
        UIMainPanel.Instance.isStart = true;

        Manager.OpenSellte(early);

        // The argument is kept in isWithdrawal, while the calendar and the shop stop in either
        // case.
        Assert.Equal(early, Manager.isWithdrawal);
        Assert.False(UIMainPanel.Instance.isStart);
        Assert.False(Manager.props.ActiveSelf);
    }

    [Fact]
    public void Leaving_the_level_restores_normal_speed_and_goes_through_loading()
    {
        _level.Start();
        // A changed speed is needed to see it restored.
        _level.Host.Engine.Time.TimeScale = 3f;

        Manager.BackMain();
        // The items are hidden within the call, but the scene change is checked after a frame has
        // run, so this comes before the step.
        Assert.False(Manager.props.ActiveSelf);
        _level.Driver.Step();

        Assert.Equal(1f, _level.Host.Engine.Time.TimeScale);
        Assert.Equal(GameManager.LoadingScene, _level.Host.Engine.SceneManager.ActiveScene.Name);
    }

    /// <summary>
    /// Counts the live clones among the scene's root objects, so a copy placed under a parent would
    /// be missed. Objects destroyed or about to be are left out.
    /// </summary>
    private static List<GameObject> ClearCopies(LogisticsLevel level) =>
        level.Host.Engine.SceneManager.ActiveScene.GetRootGameObjects()
            .Where(o => o.Name == "Clear(Clone)" && !o.IsDestroyedOrPending).ToList();
}
