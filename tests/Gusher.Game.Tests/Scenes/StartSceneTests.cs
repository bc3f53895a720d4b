/*
 * Checks which scene the game opens with, given the saved tutorial flag and map level. StartScene
 * is asked directly for ordinary and out-of-range values, and a headless host then loads the
 * loading scene to see that it moves on to the same choice. Each test builds its engine before
 * saving any values.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Scenes;
using Gusher.Game.Scenes.Loading;

namespace Gusher.Game.Tests.Scenes;

public class StartSceneTests
{
    [Theory]
    [InlineData(false, 1, "Guide")]
    [InlineData(false, 2, "Guide")]
    [InlineData(true, 1, "Desert")]
    [InlineData(true, 2, "Sea")]
    public void The_game_starts_in_the_tutorial_until_it_is_done_then_in_the_players_level(bool tutorialDone, int mapLevel, string scene)
    {
        _ = new GameEngine(TestServices.Create());
        if (tutorialDone) SavedState.GameGuide.Set();
        SavedState.MapLevel.Set(mapLevel);

        Assert.Equal(scene, InterimLoadingScene.StartScene());
    }

    // The tutorial flag is set only while it holds 1; a map level other than 1 or 2 is the Desert.
    [Theory]
    [InlineData(0, 2, "Guide")]
    [InlineData(2, 2, "Guide")]
    [InlineData(-1, 1, "Guide")]
    [InlineData(int.MaxValue, 2, "Guide")]
    [InlineData(1, 3, "Desert")]
    [InlineData(1, int.MinValue, "Desert")]
    [InlineData(1, 2, "Sea")]
    public void Stored_values_outside_their_range_start_the_tutorial_or_the_desert(int tutorialFlag, int mapLevel, string scene)
    {
        _ = new GameEngine(TestServices.Create());
        // The raw number goes straight into the store because Set on the flag takes no value. A
        // flag of 2 therefore counts as not done, and the tutorial wins even with map level 2.
        GameStore.Current.SetInt(SavedState.GameGuide.Name, tutorialFlag);
        SavedState.MapLevel.Set(mapLevel);

        Assert.Equal(scene, InterimLoadingScene.StartScene());
    }

    [Theory]
    [InlineData(false, "Guide")]
    [InlineData(true, "Desert")]
    public void Leaving_a_level_while_the_game_has_no_loading_scene_starts_the_next_level(bool tutorialDone, string next)
    {
        var host = new HeadlessHost(TestServices.Create());
        GameScenes.RegisterAll(host.Engine.SceneManager);
        if (tutorialDone) SavedState.GameGuide.Set();

        // Three steps are enough for the loading scene to hand over, so the active scene is
        // already the chosen level.
        host.LoadScene(InterimLoadingScene.Name);
        host.Step(3);

        Assert.Equal(next, host.Engine.SceneManager.ActiveScene.Name);
    }
}
