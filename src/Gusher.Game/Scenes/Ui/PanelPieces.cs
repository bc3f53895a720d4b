using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Scenes.Ui;

/// <summary>The pieces panels are made of: a backdrop, a captioned button, a translated text, a sentence on a plate that follows its width.</summary>
public static class PanelPieces
{
    // A caption keeps clear of its button's rounded ends and sits on the face, above the lip along the bottom.
    public static readonly UiLayout OnFace = Place.Fill(new Vector2(48f, 24f), new Vector2(0f, 4f));

    // How much a plate reaches beyond its sentence: more at the sides than above and below.
    private static readonly Vector2 PlatePadding = new(56f, 10f);

    /// <summary>A dim over the whole parent that takes every press meant for what lies below.</summary>
    public static UiPicture Backdrop(Color color) => new() { Name = "Backdrop", Color = color };

    /// <summary>A button with a translated, outlined caption named "Text".</summary>
    public static UiButton Button(string name, string label, UiLayout layout, string sprite, Action onClick, float fontSize = UiTheme.ButtonSize,
        UiLayout? captionLayout = null) =>
        new()
        {
            Name = name, Layout = layout, Sprite = sprite, OnClick = onClick,
            Children = { Caption("Text", label, captionLayout ?? OnFace, fontSize) },
        };

    /// <summary>
    /// A pill button <paramref name="layout"/> high with the picture <paramref name="icon"/> at its left end and its
    /// caption beside it.
    /// </summary>
    public static UiButton PictureButton(string name, string label, UiLayout layout, string pill, string icon, Action onClick, float fontSize)
    {
        var iconSize = layout.Size.Y - 24f;
        var captionLeft = 12f + iconSize + 6f;
        const float captionRight = 20f;
        var button = Button(name, label, layout, pill, onClick, fontSize,
            Place.Fill(new Vector2(captionLeft + captionRight, 24f), new Vector2((captionLeft - captionRight) / 2f, 4f)));
        button.Children.Add(new UiPicture
        {
            Name = "Icon", Layout = Place.At(Place.Left, new(0.5f), new(12f + iconSize / 2f, 2f), new(iconSize, iconSize)), Sprite = icon, PassThrough = true,
        });
        return button;
    }

    /// <summary>The outlined caption of a button's face.</summary>
    public static UiLabel Caption(string name, string label, UiLayout layout, float fontSize) =>
        new() { Name = name, Label = label, Layout = layout, FontSize = fontSize, Color = UiTheme.ButtonInk, Outlined = true };

    /// <summary>A text in the ink of the windows, translated from <paramref name="label"/>.</summary>
    public static UiLabel Text(string name, string label, UiLayout layout, float fontSize, TextAlignment alignment = TextAlignment.MiddleCenter) =>
        new() { Name = name, Label = label, Layout = layout, FontSize = fontSize, Alignment = alignment };

    /// <summary>
    /// A text over pictures (a head-up display's date, a button's count): outlined unless said otherwise, never taking
    /// the pointer from what it sits on; translated when <paramref name="label"/> is given, else written by the code.
    /// </summary>
    public static UiLabel Overlay(string name, UiLayout layout, float fontSize, Color color, string? label = null, string content = "", bool outlined = true) =>
        new() { Name = name, Label = label, Content = content, Layout = layout, FontSize = fontSize, Color = color, Outlined = outlined, PassThrough = true };

    /// <summary>A text the panel writes itself, named <paramref name="name"/>, on a plate that keeps as wide as the text.</summary>
    public static UiBox Sentence(string name, float y, float fontSize) =>
        new()
        {
            Name = name + "Box",
            Layout = Place.Centre(0f, y, 0f, fontSize * 1.5f),
            Children =
            {
                new UiPicture { Name = name + "Plate", Layout = Place.Around(PlatePadding), Sprite = LevelSprites.TextPlate, PassThrough = true },
                new UiLabel { Name = name, FontSize = fontSize },
            },
            Then = box => box.AddComponent<TextContentSizeFitter>().m_targetText = UiTree.Part<Text>(box, name),
        };
}
