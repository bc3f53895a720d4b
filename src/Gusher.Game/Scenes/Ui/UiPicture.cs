using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.Scenes.Ui;

/// <summary>An image: a sprite, or a plain rectangle in its colour.</summary>
public sealed class UiPicture : UiNode
{
    public string? Sprite { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Lets presses through to what lies below, as every picture that only shows does.</summary>
    public bool PassThrough { get; init; }

    protected override GameObject Create(Transform parent, UiLayout layout)
    {
        var image = UiBuilder.Image(parent, Name, layout, Sprite, Color);
        if (PassThrough) image.RaycastTarget = false;
        return image.GameObject;
    }
}
