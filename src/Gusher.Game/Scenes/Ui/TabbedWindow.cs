using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.Scenes.Ui;

/// <summary>
/// A window with tabs down its left edge, one page per tab. Each tab hangs out of the window's edge: the checked one
/// at <see cref="CheckedX"/>, the others tucked <see cref="UncheckedX"/> under the window, their captions on the part
/// that shows; the first tab starts checked and its page shown, the other pages hidden.
/// </summary>
public sealed class TabbedWindow
{
    public required IReadOnlyList<string> Labels { get; init; }

    public required Vector2 TabSize { get; init; }

    /// <summary>The first tab's centre below the window's top edge (negative), and the space between two tabs.</summary>
    public float FirstTabY { get; init; }

    public float TabGap { get; init; }

    public float CheckedX { get; init; }

    public float UncheckedX { get; init; }

    public required string CheckedSprite { get; init; }

    public required string UncheckedSprite { get; init; }

    public Color CheckedInk { get; init; } = UiTheme.Ink;

    public Color UncheckedInk { get; init; } = UiTheme.Ink;

    public float FontSize { get; init; } = UiTheme.BodySize;

    /// <summary>Called with the tab's index when a tab is pressed.</summary>
    public required Action<int> Select { get; init; }

    /// <summary>The frame <paramref name="name"/>: its tabs "Tab0", "Tab1"…, then <paramref name="window"/> (declared out of the tabs' stack).</summary>
    public UiBox Declare(string name, UiLayout layout, UiNode window) =>
        new()
        {
            Name = name,
            Layout = layout,
            Stack = UiStack.Down(new(0f, FirstTabY), TabGap),
            Children = [.. Labels.Select(Tab), window],
        };

    /// <summary>The pages, the first shown and the rest hidden; each page fills the pages' area.</summary>
    public static UiBox Pages(UiLayout layout, IEnumerable<UiNode> pages) => new() { Name = "Pages", Layout = layout, Children = [.. pages] };

    private UiNode Tab(string label, int index)
    {
        var isChecked = index == 0;
        var visible = Place.Fill(new Vector2(UncheckedX, 0f), new Vector2(-UncheckedX / 2f, 0f));
        return new UiButton
        {
            Name = "Tab" + index,
            Layout = Place.At(Place.TopLeft, new(1f, 0.5f), new(isChecked ? CheckedX : UncheckedX, 0f), TabSize),
            Sprite = isChecked ? CheckedSprite : UncheckedSprite,
            Then = tab => tab.GetComponent<Button>()!.OnClick.AddListener(() => Select(index)),
            Children = { new UiLabel { Name = "Text", Label = label, Layout = visible, FontSize = FontSize, Color = isChecked ? CheckedInk : UncheckedInk } },
        };
    }
}
