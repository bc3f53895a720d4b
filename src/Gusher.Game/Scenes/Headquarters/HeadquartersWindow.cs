using System.Numerics;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// The headquarters' plain windows: a title across the top, a message below it and a row of captioned buttons
/// along the foot, centred whatever their number.
/// </summary>
public static class HeadquartersWindow
{
    public static readonly Vector2 ButtonSize = new(340f, 110f);

    private const float ButtonGap = 30f;

    /// <summary>The content of a window of <paramref name="size"/>: title, message and <paramref name="buttons"/>.</summary>
    public static IEnumerable<UiNode> Content(Vector2 size, string title, string message, params (string Name, string Label, string Sprite, Action Act)[] buttons) =>
    [
        PanelPieces.Text("Title", title, Place.At(Place.Top, new(0f, -50f), new(size.X - 120f, 100f)), UiTheme.TitleSize),
        PanelPieces.Text("Message", message, Place.Centre(0f, 40f, size.X - 140f, size.Y - 400f), UiTheme.BodySize),
        Foot(size.X - 2f * FootMargin, buttons),
    ];

    private const float FootMargin = 60f;

    /// <summary>The row of buttons at a window's foot.</summary>
    public static UiBox Foot(params (string Name, string Label, string Sprite, Action Act)[] buttons) => Foot(float.MaxValue, buttons);

    /// <summary>The row of buttons at a window's foot, each narrowed as far as the row must be to fit <paramref name="width"/>.</summary>
    public static UiBox Foot(float width, params (string Name, string Label, string Sprite, Action Act)[] buttons)
    {
        var gaps = (buttons.Length - 1) * ButtonGap;
        var button = ButtonSize with { X = Math.Min(ButtonSize.X, (width - gaps) / buttons.Length) };
        return new()
        {
            Name = "Buttons",
            Layout = Place.At(Place.Bottom, new(0f, 50f), new(buttons.Length * button.X + gaps, button.Y)),
            Stack = new UiStack(Vector2.Zero, Vector2.UnitX, ButtonGap),
            Children = [.. buttons.Select(b => PanelPieces.Button(b.Name, b.Label, Place.At(Place.Left, Vector2.Zero, button), b.Sprite, b.Act, 40f))],
        };
    }
}
