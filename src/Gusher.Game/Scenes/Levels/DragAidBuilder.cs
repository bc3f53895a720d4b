using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes.Levels;

/// <summary>
/// The drag marker and the trash areas, hidden until a drag shows them. The trash areas sit high in the sky on either
/// side, between the shop bar and the buyers' signs; a drop with the marker over one is cancelled.
/// </summary>
public static class DragAidBuilder
{
    public const string TrashTag = "Trash";

    public static readonly Vector2 TrashSize = new(2f, 1.6f);

    /// <summary>Height of the trash areas' centres: inside the view down to a 21:9 screen.</summary>
    public const float TrashHeight = 3.9f;

    /// <summary>How far from the centre the trash areas sit, either way.</summary>
    public const float TrashReach = 6.2f;

    public const float MarkerRadius = 0.25f;

    public static DragAids Build()
    {
        var root = SceneParts.Child(null, "DragAids");
        var marker = SceneParts.Child(root.Transform, "Point", Vector3.Zero, active: false);
        var picture = SceneParts.AddSprite(marker, LevelSprites.DragMarker, new Vector2(0.5f, 0.5f), LevelSorting.Front, LevelSorting.Marker);
        SceneParts.Circle(marker, MarkerRadius, trigger: true);
        var point = marker.AddComponent<Point>();
        point.sprite = picture;
        return new DragAids(point, Trash(root.Transform, "LeftTrash", -TrashReach), Trash(root.Transform, "RightTrash", TrashReach));
    }

    private static GameObject Trash(Transform parent, string name, float x)
    {
        var trash = SceneParts.Child(parent, name, new Vector3(x, TrashHeight, 0f), active: false);
        trash.Tag = TrashTag;
        SceneParts.AddSprite(trash, LevelSprites.TrashBin, new Vector2(1.2f, 1.2f), LevelSorting.Front, LevelSorting.Trash);
        SceneParts.Box(trash, TrashSize, Vector2.Zero, trigger: true);
        return trash;
    }
}
