using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.Scenes.Ui;

/// <summary>A bar that shows a value and takes no input: a track and a fill that stretches with the value, each on its sprite and tint.</summary>
public sealed class UiGauge : UiNode
{
    public string? TrackSprite { get; init; }

    public Color TrackColor { get; init; } = Color.Grey;

    public string? FillSprite { get; init; }

    public Color FillColor { get; init; } = Color.White;

    protected override GameObject Create(Transform parent, UiLayout layout)
    {
        var slider = UiBuilder.Slider(parent, Name, layout, fillColor: Color.White);
        slider.Interactable = false;
        // A gauge, not a control: it keeps its colours.
        slider.Transition = SelectableTransition.None;
        var track = slider.GetComponent<Image>()!;
        track.Sprite = TrackSprite;
        track.Color = TrackColor;
        var fill = slider.FillRect!.GetComponent<Image>()!;
        fill.Sprite = FillSprite;
        fill.Color = FillColor;
        return slider.GameObject;
    }
}
