using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Services;

namespace Gusher.Game.Scenes.Ui;

/// <summary>
/// A text: with <see cref="Label"/> set, the translation of that label, kept in the player's language; otherwise
/// <see cref="Content"/>, which the panel's code writes.
/// </summary>
public sealed class UiLabel : UiNode
{
    /// <summary>The label translated through the language tables.</summary>
    public string? Label { get; init; }

    public string Content { get; init; } = "";

    public float FontSize { get; init; } = UiTheme.BodySize;

    public TextAlignment Alignment { get; init; } = TextAlignment.MiddleCenter;

    public Color Color { get; init; } = UiTheme.Ink;

    /// <summary>A dark outline in proportion to the size, so the text reads over any picture.</summary>
    public bool Outlined { get; init; }

    /// <summary>A thin black outline, as the shop's prices and counts have over their icons.</summary>
    public bool ThinOutline { get; init; }

    public bool PassThrough { get; init; }

    protected override GameObject Create(Transform parent, UiLayout layout)
    {
        var text = UiBuilder.Text(parent, Name, Label ?? Content, layout, FontSize, Alignment, Color);
        if (PassThrough) text.RaycastTarget = false;
        if (Outlined) UiTheme.Outlined(text);
        if (ThinOutline) UiTheme.ThinOutlined(text);
        if (Label != null) text.GameObject.AddComponent<LocalizedText>().label = Label;
        return text.GameObject;
    }
}
