using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes.Levels;

/// <summary>A pipe joint: a trigger area that meets pockets, a pressable icon and the price label of the line being drawn.</summary>
public static class NodeBuilder
{
    /// <summary>Radius of a node's area; small enough that a node on the ground line never reaches a pocket.</summary>
    public const float Radius = 0.2f;

    public static Node Build(Transform parent, string name, Vector3 localPosition, float pricePerUnit, bool active = true)
    {
        var obj = SceneParts.Child(parent, name, localPosition, active);
        SceneParts.Circle(obj, Radius, trigger: true);
        var canvas = WorldUi.Canvas(obj.Transform, "NodeCanvas", Vector3.Zero, new Vector2(70f, 70f));
        var icon = UiBuilder.Image(canvas.Transform, "Icon", UiLayout.Center(Vector2.Zero, new Vector2(56f, 56f)), LevelSprites.NodeReady);
        var touch = icon.GameObject.AddComponent<NodeTouch>();
        var price = WorldUi.Label(canvas.Transform, "Price", "", new Vector2(0f, 60f), new Vector2(160f, 40f), 32f);
        var node = obj.AddComponent<Node>();
        node.icon = icon;
        node.addSprite = LevelSprites.NodePressed;
        node.endSprite = LevelSprites.NodeReady;
        node.priceText = price;
        node.price = pricePerUnit;
        node.nodeTouch = touch;
        touch.node = node;
        return node;
    }
}
