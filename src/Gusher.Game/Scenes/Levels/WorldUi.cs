using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.Scenes.Levels;

/// <summary>Interface elements that live in the world: small canvases over level objects with gauges, labels and buttons.</summary>
public static class WorldUi
{
    /// <summary>World units per canvas unit of a level's world canvases: 100 canvas units make one world unit.</summary>
    public const float UnitsPerCanvasUnit = 0.01f;

    /// <summary>A world canvas of <paramref name="size"/> canvas units centred at a local position under <paramref name="parent"/>.</summary>
    public static Canvas Canvas(Transform parent, string name, Vector3 localPosition, Vector2 size)
    {
        var canvas = UiBuilder.WorldCanvas(name, Vector3.Zero, size, UnitsPerCanvasUnit, parent);
        canvas.Transform.LocalPosition = localPosition;
        return canvas;
    }

    /// <summary>
    /// A gauge on a canvas of its own: a slider the player cannot move, whose pictures let the pointer through, full at
    /// the start.
    /// </summary>
    public static Slider Gauge(Transform parent, string name, Vector3 localPosition, Vector2 size, Color fill,
        SliderDirection direction = SliderDirection.LeftToRight)
    {
        var canvas = Canvas(parent, name, localPosition, size);
        return GaugeOn(canvas.Transform, name + "Gauge", Vector2.Zero, size, fill, direction);
    }

    /// <summary>A gauge as an element of an existing canvas.</summary>
    public static Slider GaugeOn(Transform parent, string name, Vector2 position, Vector2 size, Color fill,
        SliderDirection direction = SliderDirection.LeftToRight)
    {
        var slider = UiBuilder.Slider(parent, name, UiLayout.Center(position, size), value: 1f, fillColor: fill);
        slider.Direction = direction;
        slider.Interactable = false;
        foreach (var image in slider.GameObject.GetComponentsInChildren<Image>(includeInactive: true)) image.RaycastTarget = false;
        return slider;
    }

    /// <summary>A centred label with a dark outline, so it reads over any picture.</summary>
    public static Text Label(Transform parent, string name, string content, Vector2 position, Vector2 size, float fontSize,
        Color? color = null)
    {
        var text = UiBuilder.Text(parent, name, content, UiLayout.Center(position, size), fontSize, color: color ?? Color.White);
        text.OutlineColor = Color.Black;
        text.OutlineWidth = 2f;
        return text;
    }

    /// <summary>A button with a picture and an optional caption, calling <paramref name="onClick"/> when clicked.</summary>
    public static Button Button(Transform parent, string name, string sprite, Vector2 position, Vector2 size, Action onClick,
        string? caption = null)
    {
        var button = UiBuilder.Button(parent, name, UiLayout.Center(position, size), sprite: sprite, onClick: onClick);
        if (caption != null) Label(button.Transform, "Text", caption, Vector2.Zero, size, size.Y * 0.6f);
        return button;
    }
}
