/*
 * Builds the moles prop: Create closes over the level content and ground cover, and Build fills
 * the object the template hands it. The animator drives the ground picture, while the blast child
 * carries the stamp tied to that same cover. The Moles component goes on last, since it takes
 * references to both.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes.Levels;

/// <summary>The moles: a picture on the ground and the blast, a hidden stamp that cuts the ground cover where it is shown.</summary>
public static class MolesTemplate
{
    public const string Name = nameof(PropsType.Moles);

    public static Template Create(LevelContent content, GroundCover cover) => new(Name, obj => Build(obj, content, cover));

    private static void Build(GameObject obj, LevelContent content, GroundCover cover)
    {
        var picture = SceneParts.AddSprite(obj, LevelSprites.MolesWait, new Vector2(1.1f, 0.8f), LevelSorting.World, LevelSorting.Walker,
            new Vector2(0.5f, 0f));
        var animator = obj.AddComponent<Animator>();
        animator.FrameTarget = picture;
        animator.Controller = LevelAnimations.Moles();
        var size = content.MolesBlastSize;
        // The picture spans 0.6 of the stamp's side: a blast size of 2 gives a 1.2 picture inside
        // a 2 by 2 stamp.
        var blast = SceneParts.Sprite(obj.Transform, "Blast", LevelSprites.MolesBlast, Vector3.Zero, new Vector2(size * 0.6f, size * 0.6f),
            LevelSorting.World, LevelSorting.Clearing).GameObject;
        var stamp = blast.AddComponent<GroundCoverStamp>();
        stamp.Cover = cover;
        stamp.Size = new Vector2(size, size);
        blast.SetActive(false);
        var moles = obj.AddComponent<Moles>();
        moles.stamp = blast;
        moles.animator = animator;
    }
}
