using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Headquarters;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// The level start panel: a backdrop and five windows, each scaled to nothing until the panel opens it. The tutorial
/// and set-out windows start the level, the short-of-cash window leads to the bank and the cash grant, the challenge
/// window to the challenges and the world map (where the next map is offered), the auction window to the city hall; every window closes.
/// </summary>
public static class GameStartPanelBuilder
{
    public static readonly Vector2 WindowSize = new(1100f, 640f);

    public static GameStartPanel Build(Transform parent, Building cityHall)
    {
        var (panel, tree) = UiPanel.Build<GameStartPanel>(parent, "GameStartPanel", hidden: true, panel =>
        [
            PanelPieces.Backdrop(UiTheme.Backdrop),
            Window("GuideWindow", "Start.GuideTitle", "Start.GuideText", ("Play", "Start.Play", LevelSprites.ButtonBorrow, panel.ToStartGame), Close(panel)),
            Window("CoinWindow", "Start.CoinTitle", "Start.CoinText", ("Bank", "Building.Bank", LevelSprites.ButtonBorrow, panel.ToBank),
                ("CashGrant", "Start.CashGrant", LevelSprites.ButtonAdvert, panel.ToCashGrant), Close(panel)),
            Window("ChallengeWindow", "Start.ChallengeTitle", "Start.ChallengeText", ("Challenges", "Challenges", LevelSprites.ButtonAdvert, panel.ToChallenges),
                ("WorldMap", "Open auction", LevelSprites.ButtonBorrow, panel.ToWorldMap), Close(panel)),
            Window("SetOutWindow", "Start.SetOutTitle", "Start.SetOutText", ("Play", "Start.SetOut", LevelSprites.ButtonBorrow, panel.ToStartGame), Close(panel)),
            Window("AuctionWindow", "Start.AuctionTitle", "Start.AuctionText", ("CityHall", "Building.CityHall", LevelSprites.ButtonBorrow, panel.ToCityHall),
                Close(panel)),
        ]);
        panel.guideWindow = tree.Object("GuideWindow");
        panel.coinWindow = tree.Object("CoinWindow");
        panel.challengeWindow = tree.Object("ChallengeWindow");
        panel.setOutWindow = tree.Object("SetOutWindow");
        panel.auctionWindow = tree.Object("AuctionWindow");
        panel.cityhall = cityHall;
        return panel;
    }

    private static (string, string, string, Action) Close(GameStartPanel panel) => ("Close", "Close", LevelSprites.ButtonCloseWindow, panel.UnActive);

    private static UiPicture Window(string name, string title, string message, params (string, string, string, Action)[] buttons) =>
        new()
        {
            Name = name, Layout = Place.Centre(Vector2.Zero, WindowSize), Sprite = HeadquartersSprites.StartWindow, Closed = true, Hidden = true,
            Children = [.. HeadquartersWindow.Content(WindowSize, title, message, buttons)],
        };
}
