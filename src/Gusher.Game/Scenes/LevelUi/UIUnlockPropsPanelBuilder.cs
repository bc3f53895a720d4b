using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>
/// Builds the window that lifts the rig or truck lock for an advert: title, one explanation per prop (each with the
/// prop's shop picture; the panel shows one), advert and close buttons.
/// </summary>
public static class UIUnlockPropsPanelBuilder
{
    public static readonly Vector2 WindowSize = new(1100f, 640f);

    public static UIUnlockPropsPanel Build(Transform parent)
    {
        var (panel, tree) = AdvertOffer.Window<UIUnlockPropsPanel>(parent, "UIUnlockPropsPanel", WindowSize, "Unlock more props title",
            panel => (panel.ViewAd, panel.UnActive),
            Explanation("CarText", LevelSprites.IconTruck, "All free trucks used"),
            Explanation("MachineText", LevelSprites.IconRig, "All free rigs used"));
        panel.win = tree.Object("Window");
        panel.carText = tree.Object("Window/CarText");
        panel.machineText = tree.Object("Window/MachineText");
        return panel;
    }

    private static UiBox Explanation(string name, string icon, string label) =>
        new()
        {
            Name = name,
            Layout = Place.Centre(0f, 40f, 1040f, 300f),
            Hidden = true,
            Children =
            {
                new UiPicture { Name = "Icon", Layout = Place.Centre(0f, 70f, 150f, 150f), Sprite = icon, PassThrough = true },
                PanelPieces.Text("Text", label, Place.Centre(0f, -90f, 1040f, 150f), UiTheme.BodySize),
            },
        };
}
