/*
 * Checks that moving the drag marker onto a Trash area sets UIControlPanel.isCancel and turns the
 * marker red, that leaving the area undoes both, and that an area with another tag changes
 * nothing.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Physics;
using Gusher.Engine.Rendering;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.Level.Field;

public class PointTests
{
    private readonly FieldWorld _world = new();

    [Theory]
    [InlineData("Trash", true)]
    [InlineData("Oil", false)]
    public void The_drag_marker_cancels_the_drop_only_while_over_a_trash_area(string tag, bool cancels)
    {
        var area = new GameObject("area") { Tag = tag };
        area.Transform.Position = new Vector3(5f, 3f, 0f);
        area.AddComponent<BoxCollider2D>().Size = new Vector2(2f, 2f);
        var marker = new GameObject("point");
        // Kept inactive until the sprite is assigned, so that activation finds the marker
        // complete; activation must also clear the isCancel value set to true below.
        marker.SetActive(false);
        marker.AddComponent<CircleCollider2D>().IsTrigger = true;
        var sprite = marker.AddComponent<SpriteRenderer>();
        var point = marker.AddComponent<Point>();
        point.sprite = sprite;
        UIControlPanel.Instance.isCancel = true;

        marker.SetActive(true);
        Assert.False(UIControlPanel.Instance.isCancel);

        marker.Transform.Position = new Vector3(5f, 3f, 0f);
        // The overlap is noticed only when a frame runs after the move. The area spans x from 4 to
        // 6 and y from 2 to 4.
        _world.Driver.Step();
        Assert.Equal(cancels, UIControlPanel.Instance.isCancel);
        Assert.Equal(cancels ? Color.Red : Color.White, sprite.Color);

        marker.Transform.Position = new Vector3(-5f, 3f, 0f);
        _world.Driver.Step();
        Assert.False(UIControlPanel.Instance.isCancel);
        Assert.Equal(Color.White, sprite.Color);
    }
}
