using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Headquarters;
using Gusher.Game.Scenes.Ui;
using Gusher.Game.Services;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>The coming window: the part's name as its title, the note that it opens soon, two buttons that lead on (hidden unless offered) and the close button.</summary>
public static class ComingPanelBuilder
{
    public static readonly Vector2 WindowSize = new(1100f, 620f);

    public static ComingPanel Build(Transform parent)
    {
        var (coming, tree) = PopUpPanel.Build<ComingPanel>(parent, "ComingPanel", WindowSize, HeadquartersSprites.ComingWindow, panel =>
        [
            PanelPieces.Text("Title", "Coming.Title", Place.At(Place.Top, new(0f, -50f), new(WindowSize.X - 120f, 100f)), UiTheme.TitleSize),
            PanelPieces.Text("Message", "Coming.Note", Place.Centre(0f, 70f, WindowSize.X - 140f, 160f), UiTheme.BodySize),
            ActionRow(),
            HeadquartersWindow.Foot(("Close", "Close", LevelSprites.ButtonCloseWindow, panel.UnActive)),
        ]);
        coming.win = tree.Object(PopUpPanel.WindowName);
        coming.titleText = tree.Get<LocalizedText>("Window/Title");
        coming.actionButtons = [tree.Get<Button>("Window/Actions/Action0"), tree.Get<Button>("Window/Actions/Action1")];
        foreach (var button in coming.actionButtons) button.GameObject.SetActive(false);
        return coming;
    }

    // The buttons that lead on stand side by side above the close button; the code names and shows them.
    private static UiBox ActionRow()
    {
        var row = HeadquartersWindow.Foot(("Action0", "Close", LevelSprites.ButtonBorrow, Nothing), ("Action1", "Close", LevelSprites.ButtonBorrow, Nothing));
        return new UiBox { Name = "Actions", Layout = row.Layout with { Position = new(0f, 190f) }, Stack = row.Stack, Children = row.Children };
    }

    private static void Nothing()
    {
    }
}
