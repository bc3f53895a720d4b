using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Home;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Home;

/// <summary>The offer to unlock an ordinary building: what building it brings, and the advert and close buttons.</summary>
public static class UnlockBuildingBuilder
{
    public static UnlockBuilding Build(Transform parent)
    {
        var (panel, tree) = AdvertOffer.Window<UnlockBuilding>(parent, nameof(UnlockBuilding), new(1000f, 640f), "Home.Unlock.Title", panel => (panel.ViewAd, panel.UnActive),
            new UiPicture { Name = "Badge", Layout = Place.Centre(-330f, 40f, 150f, 150f), Sprite = HeadquartersSprites.ProsperityBadge, PassThrough = true },
            PanelPieces.Text("Note", "Home.Unlock.Note", Place.Centre(90f, 40f, 660f, 240f), UiTheme.BodySize));
        panel.win = tree.Object(PopUpPanel.WindowName);
        return panel;
    }
}
