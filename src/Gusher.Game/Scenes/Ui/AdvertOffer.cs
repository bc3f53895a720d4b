using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;

namespace Gusher.Game.Scenes.Ui;

/// <summary>
/// What an offer made for a rewarded advert is built of: the advert button, named "ViewAd", waiting behind its spinner
/// on its top-right corner until an advert has loaded (the scene's advert button list is gathered from these
/// spinners), and the offer's foot: "Watch advert" on the left, "Close" on the right.
/// </summary>
public static class AdvertOffer
{
    /// <summary>The name of every button that shows a rewarded advert.</summary>
    public const string ButtonName = "ViewAd";

    public static readonly Vector2 FootButtonSize = new(420f, 110f);

    // The spinner turns about its centre, which sits just inside the button's top-right corner.
    private static readonly UiLayout SpinnerLayout = Place.At(Place.TopRight, new(0.5f), new(-12f, -12f), new(84f, 84f));

    private const float TitleY = 240f;
    private const float FootY = -220f;
    private const float FootHalfSpan = 230f;

    /// <summary>
    /// Builds an offer's pop-up <paramref name="name"/> on the unlock window: its title across the top, then
    /// <paramref name="content"/>, then the foot whose buttons call what <paramref name="actions"/> gives of the panel.
    /// </summary>
    public static (T Panel, UiTree Tree) Window<T>(Transform parent, string name, Vector2 windowSize, string title,
        Func<T, (Action ViewAd, Action Close)> actions, params UiNode[] content) where T : Component, new() =>
        PopUpPanel.Build<T>(parent, name, windowSize, LevelSprites.UnlockWindow, panel =>
        [
            PanelPieces.Text("Title", title, Place.Centre(0f, TitleY, windowSize.X - 100f, 100f), UiTheme.TitleSize),
            .. content,
            .. Foot(actions(panel).ViewAd, actions(panel).Close),
        ]);

    /// <summary>The advert button with its translated caption.</summary>
    public static UiButton Button(string label, UiLayout layout, Action viewAd, float fontSize)
    {
        var button = PanelPieces.Button(ButtonName, label, layout, LevelSprites.ButtonAdvert, viewAd, fontSize);
        button.Children.Add(new UiPicture
        {
            Name = FailWait.ObjectName, Layout = SpinnerLayout, Color = UiTheme.NoteInk, PassThrough = true, Then = spinner => spinner.AddComponent<FailWait>(),
        });
        return button;
    }

    /// <summary>The offer window's foot: the advert button and the close button side by side.</summary>
    public static IEnumerable<UiNode> Foot(Action viewAd, Action close) =>
    [
        Button("Watch advert", Place.Centre(-FootHalfSpan, FootY, FootButtonSize.X, FootButtonSize.Y), viewAd, 40f),
        PanelPieces.Button("Close", "Close", Place.Centre(FootHalfSpan, FootY, FootButtonSize.X, FootButtonSize.Y), LevelSprites.ButtonCloseWindow, close, 40f),
    ];
}
