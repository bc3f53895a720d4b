using System.Numerics;
using Gusher.Engine.Rendering;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Levels;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>
/// The tutorial's mayor: a figure on the surface just beyond the right edge of the view, hidden until the tutorial
/// calls him in, with his poses by "Animator_Int": 0 walking, 1 standing, 2 talking.
/// </summary>
public static class MayorBuilder
{
    /// <summary>Where the mayor waits: on the surface, out of sight to the right of every screen shape.</summary>
    public static readonly Vector3 StartPosition = new(BuyerBuilder.HalfViewWidth + 1.5f, LandscapeBuilder.Surface, 0f);

    /// <summary>The picture's size before the tutorial halves it, in world units.</summary>
    public static readonly Vector2 Size = new(2.4f, 3.6f);

    public static Animator Build()
    {
        var mayor = SceneParts.Child(null, "Mayor", StartPosition, active: false);
        mayor.Transform.LocalScale = new Vector3(UIGuidePanel.MayorScale, UIGuidePanel.MayorScale, 1f);
        SceneParts.AddSprite(mayor, LevelSprites.MayorIdle, Size, LevelSorting.World, LevelSorting.Walker, new Vector2(0.5f, 0f));
        var animator = mayor.AddComponent<Animator>();
        animator.Controller = Poses();
        return animator;
    }

    public static AnimatorController Poses()
    {
        var controller = new AnimatorController("Mayor")
            .AddInteger(UIGuidePanel.PoseParameter, 1)
            .AddState("Walk", 0.5f, loop: true, LevelSprites.MayorWalk1, LevelSprites.MayorWalk2)
            .AddState("Idle", 1f, loop: true, LevelSprites.MayorIdle)
            .AddState("Talk", 0.6f, loop: true, LevelSprites.MayorTalk1, LevelSprites.MayorTalk2)
            .SetDefaultState("Idle");
        string[] poses = ["Walk", "Idle", "Talk"];
        for (var value = 0; value < poses.Length; value++) controller.AddAnyStateTransition(poses[value]).WhenInteger(UIGuidePanel.PoseParameter, value);
        return controller;
    }
}
