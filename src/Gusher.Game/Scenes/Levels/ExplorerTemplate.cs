/*
 * Assembles the explorer from three child sprites under one scaled root, then hands them to the
 * Explorer component that drives them. Body and scanner each get their own animator, while the
 * head changes picture through a sprite resolver. Create only captures the content; Build does the
 * work on the object it is given.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes.Levels;

/// <summary>The explorer: body and head drawn at twice their size (the explorer stands at half scale), and its scanner.</summary>
public static class ExplorerTemplate
{
    public const string Name = nameof(PropsType.Explorer);

    /// <summary>The explorer's own scale; walking only mirrors it.</summary>
    public const float Scale = 0.5f;

    public static Template Create(LevelContent content) => new(Name, obj => Build(obj, content));

    private static void Build(GameObject obj, LevelContent content)
    {
        // Children inherit this scale: the 1.2 × 1.8 body shows as 0.6 × 0.9, and the head's 2.2
        // offset becomes 1.1.
        obj.Transform.LocalScale = new Vector3(Scale, Scale, 1f);
        var t = obj.Transform;
        var body = SceneParts.Sprite(t, "Body", LevelSprites.ExplorerIdle2, Vector3.Zero, new Vector2(1.2f, 1.8f), LevelSorting.World,
            LevelSorting.Walker, new Vector2(0.5f, 0f));
        var ani = body.GameObject.AddComponent<Animator>();
        // This controller defaults to Idle2, the pose the body sprite already shows.
        ani.Controller = LevelAnimations.ExplorerBody();
        var head = SceneParts.Sprite(t, "Head", LevelSprites.ExplorerHead, new Vector3(0f, 2.2f, 0f), new Vector2(0.9f, 0.9f), LevelSorting.World,
            LevelSorting.Walker + 1);
        var face = head.GameObject.AddComponent<SpriteResolver>();
        face.Library = LevelSprites.Library;
        face.SetCategoryAndLabel(LevelSprites.HeadCategory, "head1");
        // Two orders above the body and one above the head, so the sweep draws over both.
        var scanner = SceneParts.Sprite(t, "Scanner", LevelSprites.ExplorerScan1, new Vector3(0f, 0.1f, 0f), new Vector2(1.8f, 0.6f),
            LevelSorting.World, LevelSorting.Walker + 2).GameObject.AddComponent<Animator>();
        scanner.Controller = LevelAnimations.Scanner();
        var explorer = obj.AddComponent<Explorer>();
        explorer.bodyList = [body, head];
        explorer.face = face;
        explorer.scanAnimator = scanner;
        explorer.ani = ani;
        explorer.findTime = content.ExplorerFindTime;
    }
}
