using System.Reflection;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Scenes;

namespace Gusher.Game.Tests.Scenes.Ui;

/// <summary>
/// Every scene builds its panels with each element found by its name: a name that resolves to nothing stops the build
/// with a clear error, and no panel is left with a part it refers to unset (parts it may lack are declared nullable).
/// </summary>
public class PanelBindingTests
{
    public static TheoryData<string> Scenes => [.. GameScenes.Names];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_panel_of_the_scene_has_every_part_it_refers_to(string scene)
    {
        var host = new HeadlessHost(TestServices.Create(1), width: 1920, height: 1080);
        GameScenes.RegisterAll(host.Engine.SceneManager);

        host.LoadScene(scene);

        var unset = host.Engine.FindObjectsOfType<Component>()
            .Where(component => component.GetType().Name is var name && (name.StartsWith("UI", StringComparison.Ordinal) || name.Contains("Panel", StringComparison.Ordinal)))
            .SelectMany(component => UnsetParts(component).Select(field => $"{component.GameObject.Name}: {field}"));
        Assert.Empty(unset);
    }

    private static IEnumerable<string> UnsetParts(Component panel) =>
        panel.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => typeof(GameObject).IsAssignableFrom(field.FieldType) || typeof(Component).IsAssignableFrom(field.FieldType))
            .Where(field => new NullabilityInfoContext().Create(field).WriteState == NullabilityState.NotNull)
            .Where(field => field.GetValue(panel) == null)
            .Select(field => field.Name);
}
