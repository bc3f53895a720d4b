using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Headquarters;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// The world map window of the auction: the Desert's and the Sea's map pictures with their plot markers (reserve
/// label, owner mask), one shown at a time, two tabs to change maps, the bidding button and the close button.
/// </summary>
public static class AuctionPanelBuilder
{
    public static readonly Vector2 WindowSize = new(1600f, 1020f);

    public static AuctionPanel Build(Transform parent)
    {
        var (auction, tree) = PopUpPanel.Build<AuctionPanel>(parent, "AuctionPanel", WindowSize, HeadquartersSprites.StartWindow, panel =>
        [
            PanelPieces.Text("Title", "Auction.Title", Place.At(Place.Top, new(0f, -30f), new(900f, 90f)), UiTheme.TitleSize),
            PanelPieces.Button("DesertTab", "Map.Desert", Place.At(Place.TopLeft, new(60f, -40f), new(260f, 80f)), LevelSprites.SettleTabOn, () => panel.ShowMap(1), 36f),
            PanelPieces.Button("SeaTab", "Map.Sea", Place.At(Place.TopRight, new(-60f, -40f), new(260f, 80f)), LevelSprites.SettleTabOn, () => panel.ShowMap(2), 36f),
            Map("DesertMap", HeadquartersSprites.MapDesert, PlotLayouts.Desert, level: 1),
            Map("SeaMap", HeadquartersSprites.MapSea, PlotLayouts.Sea, level: 2),
            HeadquartersWindow.Foot(("Bid", "Auction.Bid", LevelSprites.ButtonBorrow, panel.StartBidding), ("Close", "Close", LevelSprites.ButtonCloseWindow, panel.UnActive)),
        ]);
        auction.win = tree.Object(PopUpPanel.WindowName);
        auction.desertMapObject = tree.Object("Window/DesertMap");
        auction.seaMapObject = tree.Object("Window/SeaMap");
        Bind(tree, "Window/DesertMap", PlotLayouts.Desert.Count, level: 1);
        Bind(tree, "Window/SeaMap", PlotLayouts.Sea.Count, level: 2);
        return auction;
    }

    private static UiPicture Map(string name, string sprite, IReadOnlyList<Vector2> plots, int level) =>
        new()
        {
            Name = name, Layout = Place.Centre(new(0f, 10f), PlotLayouts.MapSize), Sprite = sprite, Hidden = level != 1,
            Children = [.. plots.Select((at, i) => Marker(i, at))],
        };

    private static UiNode Marker(int index, Vector2 at) =>
        new UiPicture
        {
            Name = "Plot" + index, Layout = Place.Centre(at, PlotLayouts.MarkerSize), Sprite = HeadquartersSprites.PlotMarker,
            Children =
            {
                new UiPicture { Name = "Mask", Sprite = HeadquartersSprites.PlotMask, Hidden = true, PassThrough = true },
                PanelPieces.Overlay("Capacity", Place.Fill(6f), 34f, Color.White, content: "0"),
            },
        };

    private static void Bind(UiTree tree, string map, int plots, int level)
    {
        for (var i = 0; i < plots; i++)
        {
            var path = $"{map}/Plot{i}";
            var point = tree.Object(path).AddComponent<MapPoint>();
            point.mask = tree.Get<Image>(path + "/Mask");
            point.capacityText = tree.Text(path + "/Capacity");
            point.level = level;
        }
    }
}
