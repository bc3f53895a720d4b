using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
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

    private static readonly Vector2 SeatSize = new(320f, 110f);

    public static AuctionPanel Build(Transform parent)
    {
        var (auction, tree) = PopUpPanel.Build<AuctionPanel>(parent, "AuctionPanel", WindowSize, HeadquartersSprites.StartWindow, panel =>
        [
            PanelPieces.Text("Title", "Auction.Title", Place.At(Place.Top, new(0f, -30f), new(900f, 90f)), UiTheme.TitleSize),
            PanelPieces.Button("DesertTab", "Map.Desert", Place.At(Place.TopLeft, new(60f, -40f), new(260f, 80f)), LevelSprites.SettleTabOn, () => panel.ShowMap(1), 36f),
            PanelPieces.Button("SeaTab", "Map.Sea", Place.At(Place.TopRight, new(-60f, -40f), new(260f, 80f)), LevelSprites.SettleTabOn, () => panel.ShowMap(2), 36f),
            Map("DesertMap", HeadquartersSprites.MapDesert, PlotLayouts.Desert, level: 1),
            Map("SeaMap", HeadquartersSprites.MapSea, PlotLayouts.Sea, level: 2),
            Bidders(),
            HeadquartersWindow.Foot(("Bid", "Auction.Bid", LevelSprites.ButtonBorrow, panel.StartBidding), ("Close", "Close", LevelSprites.ButtonCloseWindow, panel.UnActive)),
        ]);
        auction.win = tree.Object(PopUpPanel.WindowName);
        auction.desertMapObject = tree.Object("Window/DesertMap");
        auction.seaMapObject = tree.Object("Window/SeaMap");
        for (var i = 0; i < SavedState.Bidders - 1; i++) Seat(tree, "Window/Bidders/Rivals/Seat" + i, isPlayer: false);
        auction.selectedPlayerAuction = Seat(tree, "Window/Bidders/PlayerSeat", isPlayer: true);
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
        new UiButton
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
            tree.Get<Button>(path).OnClick.AddListener(point.PlayerMove);
        }
    }

    // The bidders' seats along the map's foot, hidden until the bidding opens: the rivals' (their index among their
    // siblings is their element of the auction's result) and the player's.
    private static UiBox Bidders() =>
        new()
        {
            Name = "Bidders", Layout = Place.At(Place.Bottom, new(0f, 150f), new(1400f, 110f)), Hidden = true,
            Children =
            {
                new UiBox
                {
                    Name = "Rivals", Layout = Place.At(Place.Left, Vector2.Zero, new(1020f, 110f)), Stack = new UiStack(new(160f, 0f), Vector2.UnitX, 20f),
                    Children = [.. Enumerable.Range(0, SavedState.Bidders - 1).Select(i => SeatNode("Seat" + i, Place.At(Place.Left, new(0.5f), Vector2.Zero, SeatSize)))],
                },
                SeatNode("PlayerSeat", Place.At(Place.Right, Vector2.Zero, SeatSize)),
            },
        };

    private static UiBox SeatNode(string name, UiLayout layout) =>
        new()
        {
            Name = name, Layout = layout,
            Children =
            {
                new UiPicture { Name = "Token", Layout = Place.At(Place.Left, new(10f, 0f), new(90f, 90f)), Sprite = HeadquartersSprites.BidToken, PassThrough = true },
                PanelPieces.Overlay("Bid", Place.At(Place.Right, new(-10f, 0f), new(200f, 60f)), 40f, Color.White, content: "$0"),
            },
        };

    private static PlayerAuction Seat(UiTree tree, string path, bool isPlayer)
    {
        var seat = tree.Object(path).AddComponent<PlayerAuction>();
        seat.isPlayer = isPlayer;
        seat.thumbnail = tree.Object(path + "/Token").Transform;
        seat.biddingText = tree.Text(path + "/Bid");
        return seat;
    }
}
