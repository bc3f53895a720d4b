/*
 * Builds one building's full-screen panel from its content. A tree of named nodes is declared
 * first, with Confirm, Cancel and Close tied to the panel's methods; then the panel's fields are
 * filled by looking those nodes up by path. The entries take part in both steps:
 * UpgradeEntryBuilder.Declare makes their nodes, and UpgradeEntryBuilder.Bind returns the info
 * object that a tap calls and that the panel keeps in its list. Names in the tree and paths in the
 * lookups must therefore change together.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Headquarters;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// A single building's panel over the whole screen: on the left the building's name, the player's cash and its
/// entries (a tap selects one); on the right the welcome text or the selected entry's description, and the detail
/// area with its picture, price, confirm and cancel; the close button at the foot.
/// </summary>
public static class BuildingPanelBuilder
{
    /// <summary>
    /// Four entries fit the 800-high list: 4 * 160 + 3 * 16 = 688. A fifth would need 864, so a
    /// building with more entries calls for a lower entry or a taller list.
    /// </summary>
    public static readonly Vector2 EntrySize = new(1240f, 160f);

    /// <summary>
    /// The building supplies the type and is kept by the panel, the content supplies the welcome
    /// text and the entries, and selectPanel is only passed on to each entry's binding. The panel
    /// comes back hidden.
    /// </summary>
    public static BuildingPanel Build(Transform parent, Building building, CityBuildingContent content, SelectPanel selectPanel)
    {
        // The type names the panel's object, as type + "Panel", and also picks the title's label.
        var type = building.type;
        var (panel, tree) = UiPanel.Build<BuildingPanel>(parent, type + "Panel", hidden: true, panel =>
        [
            PanelPieces.Backdrop(UiTheme.Backdrop),
            new UiPicture
            {
                Name = "Window", Sprite = CitySprites.Window, Closed = true,
                Children =
                {
                    new UiBox
                    {
                        // Placed by its centre: 667 is half of 1334, so the left edge lies on the
                        // window's edge. The right side does the same with -288 and 576. Together
                        // they take 1910 of the width, so they would overlap in a window narrower
                        // than that.
                        Name = "Left", Layout = Place.At(Place.Left, new(0.5f), new(667f, 0f), new(1334f, 1000f)),
                        Children =
                        {
                            PanelPieces.Text("Title", SelectPanel.BuildingLabel(type), Place.At(Place.Top, new(120f, -40f), new(700f, 100f)), UiTheme.TitleSize),
                            new UiPicture
                            {
                                Name = "Cash", Layout = Place.At(Place.TopLeft, new(0f, 1f), new(60f, -30f), new(400f, 110f)), Sprite = CitySprites.CashPlate,
                                Children = { PanelPieces.Overlay("Coin", Place.Fill(12f), 48f, Color.White) },
                            },
                            new UiBox
                            {
                                Name = "Entries", Layout = Place.At(Place.Top, new(0f, -170f), new(EntrySize.X, 800f)), Stack = UiStack.Down(Vector2.Zero, 16f),
                                Children = [.. content.Entries.Select(entry => UpgradeEntryBuilder.Declare(entry, EntrySize, withButton: false))],
                            },
                        },
                    },
                    new UiPicture
                    {
                        Name = "Right", Layout = Place.At(Place.Right, new(0.5f), new(-288f, 0f), new(576f, 1000f)), Sprite = HeadquartersSprites.StartWindow,
                        Children =
                        {
                            new UiLabel { Name = "Desc", Layout = Place.At(Place.Top, new(0f, -60f), new(480f, 260f)), FontSize = UiTheme.BodySize },
                            new UiBox
                            {
                                Name = "Info", Layout = Place.Centre(0f, -110f, 520f, 420f),
                                Children =
                                {
                                    new UiPicture { Name = "Icon", Layout = Place.At(Place.Top, Vector2.Zero, new(150f, 150f)), PassThrough = true },
                                    new UiLabel
                                    {
                                        Name = "Spend", Layout = Place.At(Place.Top, new(0f, -165f), new(480f, 60f)), FontSize = 46f, Color = UpgradeEntryBuilder.PriceInk,
                                    },
                                    PanelPieces.Button("Confirm", "Confirm", Place.At(Place.Bottom, new(-125f, 60f), new(230f, 96f)), LevelSprites.ButtonBorrow,
                                        panel.ConfirmUpgrade, 36f),
                                    PanelPieces.Button("Cancel", "City.Cancel", Place.At(Place.Bottom, new(125f, 60f), new(230f, 96f)), LevelSprites.ButtonCloseWindow,
                                        panel.CancelUpgrade, 36f),
                                },
                            },
                            PanelPieces.Button("Close", "Close", Place.At(Place.Bottom, new(0f, 50f), new(320f, 100f)), LevelSprites.ButtonCloseWindow, panel.UnActive, 40f),
                        },
                    },
                },
            },
        ]);
        // The lookups below need the finished tree, so they cannot move into the callback above.
        panel.building = building;
        panel.win = tree.Object("Window");
        panel.left = tree.Get<RectTransform>("Window/Left");
        panel.right = tree.Get<RectTransform>("Window/Right");
        panel.info = tree.Object("Window/Right/Info");
        panel.unSelectedBg = CitySprites.Entry;
        panel.selectedBg = CitySprites.EntrySelected;
        panel.descText = tree.Text("Window/Right/Desc");
        panel.icon = tree.Get<Image>("Window/Right/Info/Icon");
        panel.spendText = tree.Text("Window/Right/Info/Spend");
        // Confirm is the only one of the three panel buttons kept in a field; Cancel and Close
        // need no more than the handlers given at their declaration.
        panel.confirmBtn = tree.Get<Button>("Window/Right/Info/Confirm");
        panel.coinText = tree.Text("Window/Left/Cash/Coin");
        // The two tuples below pair up by position, not by name, so a language added or moved in
        // one must take the same place in the other.
        var welcome = content.Welcome;
        (panel.desc_en, panel.desc_cn, panel.desc_tw, panel.desc_ar, panel.desc_in, panel.desc_pt, panel.desc_ru) =
            (welcome.En, welcome.Cn, welcome.Tw, welcome.Ar, welcome.In, welcome.Pt, welcome.Ru);
        // Runs over the same entries, in the same order, as the declared list, so propsInfoList
        // matches the rows from top to bottom. With no entries the list gets nothing and the panel
        // still builds.
        foreach (var entry in content.Entries)
        {
            // The path assumes the entry's node is named after its key, so key names have to be
            // unique within a building; two alike would lead to the same path.
            var path = "Window/Left/Entries/" + entry.Key.Name;
            var info = UpgradeEntryBuilder.Bind(tree, path, entry, selectPanel);
            // The entries are declared with withButton: false, and the Button used here is on the
            // entry's own node, so a tap on the row itself shows the detail.
            tree.Get<Button>(path).OnClick.AddListener(info.ShowDetail);
            panel.propsInfoList.Add(info);
        }
        return panel;
    }
}
