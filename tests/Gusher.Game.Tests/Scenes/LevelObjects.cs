using Gusher.Engine.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Scenes;

/// <summary>
/// Everything a built level scene holds, and a dormant copy of each of its templates (made under a hidden holder, so
/// none of them wakes): the props the shop places, the pipe of the rig, the pockets and the clearing burst.
/// </summary>
public sealed class LevelObjects
{
    public LevelObjects(LevelSceneHost level)
    {
        var holder = new GameObject(level.Engine, "DormantCopies");
        holder.SetActive(false);
        var templates = Templates(level.Engine).ToList();
        foreach (var template in templates) Copies.Add(GameObject.Instantiate(template, holder.Transform));
        foreach (var rig in holder.GetComponentsInChildren<OilMachine>(includeInactive: true).ToList())
        {
            Copies.Add(GameObject.Instantiate(rig.pipeTemplate, holder.Transform));
        }
        Components = level.Engine.FindObjectsOfType<Component>();
    }

    /// <summary>The dormant template copies.</summary>
    public List<GameObject> Copies { get; } = new();

    /// <summary>Every component of the scene, the dormant copies' included.</summary>
    public List<Component> Components { get; }

    public IEnumerable<T> OfType<T>() => Components.OfType<T>();

    private static IEnumerable<Template> Templates(GameEngine engine)
    {
        var manager = engine.FindObjectOfType<GameManager>()!;
        yield return manager.clear;
        foreach (var template in manager.oilManager.smallTemplateList.Concat(manager.oilManager.bigTemplateList)) yield return template;
        foreach (var ghost in engine.FindObjectsOfType<PropPrefab>()) yield return ghost.prefab;
    }
}
