using Gusher.Desktop.Host;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Game.Core;

namespace Gusher.Desktop.Tests.Host;

public class SceneCatalogTests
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

        Assert.Equal(scene, SceneCatalog.StartScene());
    }
}
