using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;
using Gusher.Game.Services;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>
/// What the level's pop-up windows are made of: a hidden full-screen root whose dim backdrop takes every press
/// meant for the level below, a window that scales in and out, labels translated by name, and buttons.
/// </summary>
public static class PanelParts
{
    /// <summary>The name of every button that shows a rewarded advert.</summary>
    public const string AdvertButtonName = "ViewAd";

    public static readonly Color Backdrop = new(0f, 0f, 0f, 0.55f);
    public static readonly Color Ink = Color.FromHex("#2B2118");
    public static readonly Color ButtonInk = Color.White;

    // A caption keeps clear of its button's rounded ends and sits on the face, above the lip along the bottom.
    private static readonly UiLayout CaptionLayout = new(Vector2.Zero, Vector2.One, new(0.5f), new(0f, 4f), new(-48f, -24f));

    // How much a plate reaches beyond its sentence: more at the sides than above and below.
    private static readonly Vector2 PlatePadding = new(56f, 10f);

    // The spinner turns about its centre, which sits just inside the button's top-right corner.
    private static readonly UiLayout SpinnerLayout = new(Vector2.One, Vector2.One, new(0.5f), new(-12f, -12f), new(84f, 84f));
    private static readonly Color SpinnerColor = Color.FromHex("#2B3A55");

    /// <summary>The panel's hidden root, filling the interface, with its backdrop.</summary>
    public static GameObject Root(Transform parent, string name)
    {
        var root = UiBuilder.Element(parent, name, UiLayout.Stretch()).GameObject;
        root.SetActive(false);
        UiBuilder.Panel(root.Transform, "Backdrop", Backdrop);
        return root;
    }

    /// <summary>The window, centred and shrunk to nothing until the panel opens.</summary>
    public static Image Window(Transform root, Vector2 size, string sprite)
    {
        var window = UiBuilder.Image(root, "Window", UiLayout.Center(Vector2.Zero, size), sprite);
        window.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        return window;
    }

    /// <summary>A label showing the translation of <paramref name="label"/>.</summary>
    public static Text Label(Transform parent, string name, string label, UiLayout layout, float fontSize, Color? color = null)
    {
        var text = UiBuilder.Text(parent, name, label, layout, fontSize, color: color ?? Ink);
        text.GameObject.AddComponent<LocalizedText>().label = label;
        return text;
    }

    /// <summary>A text the panel writes itself, on a plate that keeps as wide as the text.</summary>
    public static Text Sentence(Transform parent, string name, float y, float fontSize)
    {
        var box = UiBuilder.Element(parent, name + "Box", UiLayout.Center(new Vector2(0f, y), new Vector2(0f, fontSize * 1.5f)));
        var plate = UiBuilder.Image(box.Transform, name + "Plate", new UiLayout(Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, PlatePadding),
            LevelSprites.TextPlate);
        plate.RaycastTarget = false;
        var text = UiBuilder.Text(box.Transform, name, "", UiLayout.Stretch(), fontSize, color: Ink);
        box.GameObject.AddComponent<TextContentSizeFitter>().m_targetText = text;
        return text;
    }

    /// <summary>A button with a translated caption named "Text".</summary>
    public static Button Button(Transform parent, string name, string label, UiLayout layout, string sprite, Action onClick, float fontSize = 44f)
    {
        var button = UiLook.Styled(UiBuilder.Button(parent, name, layout, onClick: onClick, sprite: sprite));
        UiLook.Outlined(Label(button.Transform, "Text", label, CaptionLayout, fontSize, ButtonInk));
        return button;
    }

    /// <summary>
    /// A button that shows a rewarded advert, named "ViewAd": it waits behind its spinner, on its top-right corner, until
    /// an advert has loaded (the scene's advert button list is gathered from these spinners).
    /// </summary>
    public static Button AdvertButton(Transform parent, string label, UiLayout layout, Action viewAd, float fontSize)
    {
        var button = Button(parent, AdvertButtonName, label, layout, LevelSprites.ButtonAdvert, viewAd, fontSize);
        var spinner = UiBuilder.Image(button.Transform, FailWait.ObjectName, SpinnerLayout, color: SpinnerColor);
        spinner.RaycastTarget = false;
        spinner.GameObject.AddComponent<FailWait>();
        return button;
    }

    /// <summary>The advert window's foot: "Watch advert" on the left, "Close" on the right.</summary>
    public static void AdvertChoice(Transform window, Action viewAd, Action close)
    {
        AdvertButton(window, "Watch advert", UiLayout.Center(new(-230f, -220f), new(420f, 110f)), viewAd, 40f);
        Button(window, "Close", "Close", UiLayout.Center(new(230f, -220f), new(420f, 110f)), LevelSprites.ButtonCloseWindow, close, 40f);
    }
}
