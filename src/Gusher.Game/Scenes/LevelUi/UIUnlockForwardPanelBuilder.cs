using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>Builds the window that offers the speed button for an advert: title, speed picture, explanation, advert and close buttons.</summary>
public static class UIUnlockForwardPanelBuilder
{
    public static readonly Vector2 WindowSize = new(1000f, 640f);

    public static UIUnlockForwardPanel Build(Transform parent)
    {
        var (panel, tree) = AdvertOffer.Window<UIUnlockForwardPanel>(parent, "UIUnlockForwardPanel", WindowSize, "Faster play title",
            panel => (panel.ViewAd, panel.UnActive),
            new UiPicture { Name = "Speed", Layout = Place.Centre(0f, 110f, 150f, 150f), Sprite = LevelSprites.IconSpeed, PassThrough = true },
            PanelPieces.Text("Explanation", "Unlock speed for this level", Place.Centre(0f, -40f, 940f, 120f), UiTheme.BodySize));
        panel.win = tree.Object("Window");
        return panel;
    }
}
