/*
 * Opens real level scenes whose adverts load only on the test's command, and checks when an advert
 * button can be used. Opened builds the session, sets the manual fill and plays the opening;
 * AdvertButtonOf and SpinnerOf then find the parts of a window that the assertions watch. The
 * panels are reached through static instances, so a session has to be opened before they are read.
 */
using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Tests.Scenarios;

/// <summary>
/// The rewarded-advert buttons of a real level while adverts are slow to come: each waits behind its turning spinner and
/// cannot be pressed until an advert has loaded, and waits again once that advert has been used.
/// </summary>
public class AdvertButtonScenarioTests
{
    [Theory]
    [InlineData(LevelScenes.DesertName)]
    [InlineData(LevelScenes.SeaChallengeName)]
    public void The_level_lists_the_advert_button_of_each_advert_window(string scene)
    {
        Opened(scene);
        var buttons = AdBtnManager.Instance.BtnList;

        // Sorting the names makes the list's order irrelevant. A missing button, a second one for
        // the same window, or one outside the three windows (a null name) breaks the equality.
        Assert.Equal([nameof(UILoanPanel), nameof(UIUnlockForwardPanel), nameof(UIUnlockPropsPanel)], buttons.Select(WindowOf).Order());
        Assert.All(buttons, button => Assert.False(button.Interactable));
    }

    /// <summary>
    /// Follows one advert from pending to used, then checks that the loan window has to wait for a
    /// new load. Both windows depend on the same manual fill, so each CompletePendingLoads releases
    /// only what has been requested by then.
    /// </summary>
    [Fact]
    public void The_speed_window_waits_for_its_advert_and_once_it_is_used_the_loan_window_waits_for_the_next()
    {
        var session = Opened(LevelScenes.DesertName);
        var speed = UIUnlockForwardPanel.Instance;
        Assert.True(session.Pointer.Press(UIMainPanel.Instance.forwardLock));
        session.RunUntil(() => speed.win.Transform.LocalScale.X >= 0.99f, 1f);
        var watch = AdvertButtonOf(speed.win);
        var spinner = SpinnerOf(watch);

        session.Seconds(1f);
        var angle = spinner.Transform.LocalEulerAngles.Z;
        // Press returns true here although the button is disabled, so it only shows that the
        // pointer reached the object. The proof that nothing happened is the null ShowingAdvert
        // below.
        Assert.True(session.Pointer.Press(watch.GameObject));

        Assert.False(watch.Interactable);
        Assert.True(spinner.GameObject.ActiveInHierarchy);
        Assert.True(spinner.isShow);
        Assert.NotEqual(angle, spinner.Transform.LocalEulerAngles.Z);
        Assert.Null(session.ShowingAdvert);

        session.Adverts.CompletePendingLoads();
        // The button and its spinner are checked a frame after the load completes, not in the same
        // instant.
        session.Step();

        Assert.True(watch.Interactable);
        Assert.False(spinner.GameObject.ActiveSelf);
        Assert.True(session.Pointer.Press(watch.GameObject));
        Assert.True(session.FinishAdvert());
        Assert.True(session.RunUntil(() => !speed.GameObject.ActiveInHierarchy, 1f));
        Assert.True(UIMainPanel.Instance.forwardBtn.ActiveSelf);

        // The next advert is still loading: the loan window's advert button waits for it.
        var loan = UIMainPanel.Instance.loanPanel;
        var opener = UIMainPanel.Instance.GameObject.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == LevelBot.LoanButtonName);
        Assert.True(session.Pointer.Press(opener.GameObject));
        session.RunUntil(() => loan.win.Transform.LocalScale.X >= 0.99f, 1f);
        var free = AdvertButtonOf(loan.win);

        Assert.False(free.Interactable);
        Assert.True(SpinnerOf(free).GameObject.ActiveInHierarchy);

        session.Adverts.CompletePendingLoads();
        session.Step();

        Assert.True(free.Interactable);
        Assert.False(SpinnerOf(free).GameObject.ActiveSelf);
    }

    // A level whose adverts load only when the test lets them, played until its HUD has slid in.
    private static LevelSession Opened(string scene)
    {
        var session = new LevelSession(scene, Scenario.Seed);
        // Set before the opening is played, so that loads requested during those seconds stay
        // pending.
        session.Adverts.Fill = FakeAdvertFill.Manual;
        session.Seconds(LevelBot.OpeningTime);
        return session;
    }

    /// <summary>
    /// Tries the three window types in turn up the button's parents, and gives null when none is
    /// found.
    /// </summary>
    private static string? WindowOf(Button button) =>
        button.GameObject.GetComponentInParent<UILoanPanel>()?.GetType().Name
        ?? button.GameObject.GetComponentInParent<UIUnlockForwardPanel>()?.GetType().Name
        ?? button.GameObject.GetComponentInParent<UIUnlockPropsPanel>()?.GetType().Name;

    /// <summary>
    /// Single throws if the window holds no button of that name or several.
    /// </summary>
    private static Button AdvertButtonOf(GameObject window) =>
        window.GetComponentsInChildren<Button>().Single(button => button.GameObject.Name == LevelBot.AdvertButtonName);

    private static FailWait SpinnerOf(Button button) => button.Transform.Find(FailWait.ObjectName)!.GetComponent<FailWait>()!;
}
