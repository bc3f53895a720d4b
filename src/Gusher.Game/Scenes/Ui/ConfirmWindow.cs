using System.Numerics;
using Gusher.Game.Content;

namespace Gusher.Game.Scenes.Ui;

/// <summary>
/// A window that asks one question: a title, the question below it, and at its foot the button that agrees
/// ("Confirm") on the left and the one that declines ("Cancel") on the right. Put it in a pop-up with
/// <see cref="PopUpPanel.Build{T}"/>.
/// </summary>
public sealed class ConfirmWindow
{
    public const string ConfirmName = "Confirm";
    public const string CancelName = "Cancel";

    public required string TitleLabel { get; init; }

    public required string MessageLabel { get; init; }

    public required string ConfirmLabel { get; init; }

    public string CancelLabel { get; init; } = "Close";

    public string ConfirmSprite { get; init; } = LevelSprites.ButtonBorrow;

    public string CancelSprite { get; init; } = LevelSprites.ButtonCloseWindow;

    public Vector2 WindowSize { get; init; } = new(1000f, 640f);

    private static readonly Vector2 ButtonSize = AdvertOffer.FootButtonSize;

    /// <summary>The window's content, its buttons calling <paramref name="confirm"/> and <paramref name="cancel"/>.</summary>
    public IEnumerable<UiNode> Content(Action confirm, Action cancel) =>
    [
        PanelPieces.Text("Title", TitleLabel, Place.At(Place.Top, new(0f, -60f), new(WindowSize.X - 100f, 100f)), UiTheme.TitleSize),
        PanelPieces.Text("Message", MessageLabel, Place.Centre(0f, 30f, WindowSize.X - 60f, 200f), UiTheme.BodySize),
        new UiBox
        {
            Name = "Buttons", Layout = Place.At(Place.Bottom, new(0f, 50f), new(2f * ButtonSize.X + 40f, ButtonSize.Y)),
            Stack = new UiStack(Vector2.Zero, Vector2.UnitX, 40f),
            Children =
            {
                PanelPieces.Button(ConfirmName, ConfirmLabel, Place.At(Place.Left, Vector2.Zero, ButtonSize), ConfirmSprite, confirm, 40f),
                PanelPieces.Button(CancelName, CancelLabel, Place.At(Place.Left, Vector2.Zero, ButtonSize), CancelSprite, cancel, 40f),
            },
        },
    ];
}
