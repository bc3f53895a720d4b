/*
 * Keeps the static list of scene names, used to check the command line before an engine exists,
 * equal to what Register really adds.
 */
using Gusher.Desktop.Host;
using Gusher.Engine.Core;
using Gusher.Engine.Services;

namespace Gusher.Desktop.Tests.Host;

public class SceneCatalogTests
{
    [Fact]
    public void The_names_checked_before_start_up_are_the_scenes_registered()
    {
        var engine = new GameEngine(TestServices.Create());

        SceneCatalog.Register(engine.SceneManager);

        // Both sides are sorted, so order is free but a missing, extra or doubled name fails.
        Assert.Equal(SceneCatalog.Names.Order(StringComparer.Ordinal), engine.SceneManager.RegisteredNames.Order(StringComparer.Ordinal));
        Assert.Contains(SceneCatalog.StartScene, SceneCatalog.Names);
    }
}
