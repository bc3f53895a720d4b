using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>Creates canvases and common controls in one call each, for scene builders and tests.</summary>
public static class UiBuilder
{
    /// <summary>A screen canvas (1920 × 1080 units, scaled to fit the screen) as a root object of the current engine.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var obj = new GameObject(name);
        obj.AddComponent<RectTransform>();
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A world canvas of <paramref name="size"/> canvas units, centred at <paramref name="position"/>, each unit <paramref name="worldUnitsPerCanvasUnit"/> world units.</summary>
    public static Canvas WorldCanvas(string name, Vector3 position, Vector2 size, float worldUnitsPerCanvasUnit, Transform? parent = null)
    {
        var obj = new GameObject(name);
        if (parent != null) obj.Transform.SetParent(parent, false);
        obj.AddComponent<RectTransform>().SizeDelta = size;
        var canvas = obj.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        obj.Transform.Position = position;
        obj.Transform.LocalScale = new Vector3(worldUnitsPerCanvasUnit, worldUnitsPerCanvasUnit, 1f);
        return canvas;
    }

    /// <summary>An empty element (a container) under <paramref name="parent"/>.</summary>
    public static RectTransform Element(Transform parent, string name, UiLayout layout)
    {
        var obj = new GameObject(parent.GameObject.Engine, name);
        obj.Transform.SetParent(parent, false);
        var rect = obj.AddComponent<RectTransform>();
        layout.ApplyTo(rect);
        return rect;
    }

    /// <summary>An image; without a sprite it draws a plain rectangle in its colour.</summary>
    public static Image Image(Transform parent, string name, UiLayout layout, string? sprite = null, Color? color = null)
    {
        var image = Element(parent, name, layout).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        return image;
    }

    /// <summary>An image filling its parent (less an inset), the usual backdrop of a window.</summary>
    public static Image Panel(Transform parent, string name, Color? color = null, string? sprite = null, float inset = 0f) =>
        Image(parent, name, UiLayout.Stretch(inset), sprite, color);

    public static Text Text(Transform parent, string name, string content, UiLayout layout, float fontSize = 36f,
        TextAlignment alignment = TextAlignment.MiddleCenter, Color? color = null)
    {
        var text = Element(parent, name, layout).GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.Color = color ?? Color.Black;
        return text;
    }

    /// <summary>A button with an image and, when <paramref name="label"/> is given, a child text named "Text" filling it.</summary>
    public static Button Button(Transform parent, string name, UiLayout layout, string? label = null, Action? onClick = null,
        string? sprite = null, Color? color = null)
    {
        var image = Image(parent, name, layout, sprite, color);
        var button = image.GameObject.AddComponent<Button>();
        if (label != null) Text(image.Transform, "Text", label, UiLayout.Stretch());
        if (onClick != null) button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>
    /// A slider: a background image, a "Fill Area" filling it with a "Fill" image that stretches with the value,
    /// and, when <paramref name="handle"/> is set, a "Handle Slide Area" with a "Handle" image of the slider's height.
    /// </summary>
    public static Slider Slider(Transform parent, string name, UiLayout layout, float minValue = 0f, float maxValue = 1f,
        float value = 0f, bool handle = false, Color? fillColor = null)
    {
        var background = Image(parent, name, layout, color: Color.Grey);
        var slider = background.GameObject.AddComponent<Slider>();
        var fillArea = Element(background.Transform, "Fill Area", UiLayout.Stretch());
        var fill = Image(fillArea.Transform, "Fill", UiLayout.Stretch(), color: fillColor ?? Color.Green);
        slider.FillRect = fill.RectTransform;
        if (handle)
        {
            var slideArea = Element(background.Transform, "Handle Slide Area", UiLayout.Stretch());
            var height = background.RectTransform.Height;
            var knob = Image(slideArea.Transform, "Handle", new UiLayout(Vector2.Zero, Vector2.Zero, new(0.5f), Vector2.Zero, new(height, 0f)));
            slider.HandleRect = knob.RectTransform;
        }
        slider.MinValue = minValue;
        slider.MaxValue = maxValue;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>
    /// A scroll view: a background image that takes drags, a "Viewport" filling it that clips, and a "Content"
    /// element of <paramref name="contentSize"/> anchored at the viewport's top-left corner.
    /// </summary>
    public static ScrollRect ScrollView(Transform parent, string name, UiLayout layout, Vector2 contentSize,
        bool horizontal = false, bool vertical = true, Color? color = null)
    {
        var background = Image(parent, name, layout, color: color ?? Color.White);
        var viewport = Element(background.Transform, "Viewport", UiLayout.Stretch());
        var content = Element(viewport.Transform, "Content", UiLayout.Anchored(new Vector2(0f, 1f), Vector2.Zero, contentSize));
        var scroll = background.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        scroll.Horizontal = horizontal;
        scroll.Vertical = vertical;
        return scroll;
    }
}
