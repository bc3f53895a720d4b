/*
 * Checks how the advert button and its spinner follow the state of the rewarded advert. Each test
 * gets its own AdvertWorld, whose SDK leaves a load pending until the test completes it, so the
 * waiting and the usable state can be checked in turn. A start must come first, because the
 * scene's first frame makes the request that LastRewarded returns.
 */
using Gusher.Game.Core;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Tests.Services.Adverts;

public class AdvertButtonTests
{
    private readonly AdvertWorld _world = new();

    [Fact]
    public void While_no_advert_is_loaded_the_button_cannot_be_pressed_and_its_spinner_turns_two_degrees_a_frame()
    {
        _world.Start();
        var spinner = _world.Spinner.GetComponent<FailWait>()!;
        var before = spinner.Transform.LocalEulerAngles.Z;

        _world.Driver.Step(10);

        Assert.False(_world.Button.Interactable);
        Assert.True(_world.Spinner.ActiveSelf);
        Assert.True(spinner.isShow);
        // Ten frames at two degrees each lower Z by 20; the last argument compares to three
        // decimals.
        Assert.Equal(before - 20f, spinner.Transform.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void A_finished_load_makes_the_buttons_usable_and_hides_their_spinners()
    {
        _world.Start();

        _world.Sdk.LastRewarded!.CompleteLoad();

        Assert.True(_world.Button.Interactable);
        Assert.False(_world.Spinner.ActiveSelf);
    }

    [Fact]
    public void In_the_loading_scene_a_finished_load_changes_no_button()
    {
        _world.Start(GoogleAdManager.LoadingScene);

        _world.Sdk.LastRewarded!.CompleteLoad();

        Assert.False(_world.Button.Interactable);
        Assert.True(_world.Spinner.ActiveSelf);
    }

    [Fact]
    public void A_spinner_shown_while_an_advert_is_loaded_frees_its_button_and_hides_at_once()
    {
        _world.Start();
        _world.Spinner.SetActive(false);
        _world.Button.Interactable = false;
        _world.Sdk.LastRewarded!.CompleteLoad();
        // The finished load may itself free the button, so it is blocked again here; only showing
        // the spinner can then make the assertion pass.
        _world.Button.Interactable = false;

        _world.Spinner.SetActive(true);

        Assert.True(_world.Button.Interactable);
        Assert.False(_world.Spinner.ActiveSelf);
    }

    [Fact]
    public void After_a_shown_advert_closes_the_buttons_wait_again_until_the_next_one_loads()
    {
        _world.StartLoaded();
        _world.Manager.ShowRewardAd(AdType.Pass);
        _world.Sdk.LastRewarded!.WatchToEnd();

        _world.Manager.RewardIsLoaded(_world.Button);
        Assert.False(_world.Button.Interactable);
        Assert.True(_world.Spinner.ActiveSelf);

        // Closing the watched advert requested a new one, so LastRewarded is now that replacement
        // and no longer the advert just shown.
        _world.Sdk.LastRewarded!.CompleteLoad();
        Assert.True(_world.Button.Interactable);
        Assert.False(_world.Spinner.ActiveSelf);
    }
}
