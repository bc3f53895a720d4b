using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.Scenes.Ui;

/// <summary>A button on a sprite, tinted in each state as every button of the game is.</summary>
public sealed class UiButton : UiNode
{
    public string? Sprite { get; init; }

    public Action? OnClick { get; init; }

    /// <summary>Takes the theme's tints; a gauge-like control keeps the plain ones.</summary>
    public bool Styled { get; init; } = true;

    protected override GameObject Create(Transform parent, UiLayout layout)
    {
        var button = UiBuilder.Button(parent, Name, layout, onClick: OnClick, sprite: Sprite);
        if (Styled) UiTheme.Styled(button);
        return button.GameObject;
    }
}
