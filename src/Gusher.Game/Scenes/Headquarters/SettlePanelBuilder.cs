/*
 * Builds the settlement window for a given number of rows and returns its Settle component with
 * the references filled in. The declaration makes the rows and an equal number of hidden seats,
 * both numbered from 0; once the tree exists, Bind adds a PlayerSettle to each row and the results
 * are collected in index order. The nodes' names are what Bind's paths rely on.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Headquarters;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Ui;
using Gusher.Game.Services;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// The headquarters' settlement: a window with one row per member (portrait, name, profit and its bar), stacked
/// from the top in sibling order so the player's row leads, a close button, and the hidden seats whose names
/// say whose plot each element of the auction's result is.
/// </summary>
public static class SettlePanelBuilder
{
    public static readonly Vector2 WindowSize = new(1200f, 900f);
    public static readonly Vector2 RowSize = new(1060f, 140f);

    /// <summary>
    /// The caller passes the number of members, so rows and seats match the roster's size. With 0
    /// the window is still built, only without rows or seats.
    /// </summary>
    public static Settle Build(Transform parent, int rows)
    {
        var (settle, tree) = PopUpPanel.Build<Settle>(parent, "Settle", WindowSize, HeadquartersSprites.StartWindow, panel =>
        [
            PanelPieces.Text("Title", "Settle.HqTitle", Place.At(Place.Top, new(0f, -40f), new(1000f, 100f)), UiTheme.TitleSize),
            new UiBox
            {
                Name = "Rows", Layout = Place.At(Place.Top, new(0f, -160f), new(RowSize.X, 4f * RowSize.Y)),
                Children = [.. Enumerable.Range(0, rows).Select(Row)],
                Then = box => box.AddComponent<RowStack>().spacing = 12f,
            },
            new UiBox { Name = "Seats", Hidden = true, Children = [.. Enumerable.Range(0, rows).Select(i => new UiBox { Name = "Seat" + i })] },
            HeadquartersWindow.Foot(("Close", "Close", LevelSprites.ButtonCloseWindow, panel.UnActive)),
        ]);
        settle.win = tree.Object(PopUpPanel.WindowName);
        // The seats' parent is handed over, not the seats themselves; they are reached as its
        // children.
        settle.playerList = tree.Object("Window/Seats");
        // Row i goes to position i, so the list starts in the same order as the rows' nodes.
        for (var i = 0; i < rows; i++) settle.playerSettleList.Add(Bind(tree, i));
        return settle;
    }

    /// <summary>
    /// Portrait, name and profit are only starting values, reachable later through PlayerSettle.
    /// The bar's left edge lines up with the name: 1060 - 30 - 880 = 150. It also clears the texts,
    /// which end 66 down while the bar's top is at 140 - 22 - 36 = 82.
    /// </summary>
    private static UiNode Row(int index) =>
        new UiPicture
        {
            Name = "Row" + index, Layout = Place.At(Place.Top, Vector2.Zero, RowSize), Sprite = HeadquartersSprites.SettleRow,
            Children =
            {
                new UiPicture { Name = "Head", Layout = Place.At(Place.Left, new(20f, 0f), new(110f, 110f)), Sprite = HeadquartersSprites.PortraitCharles, PassThrough = true },
                new UiLabel { Name = "Name", Label = "", Layout = Place.At(Place.TopLeft, new(150f, -16f), new(300f, 50f)), FontSize = 38f, Alignment = TextAlignment.MiddleLeft },
                new UiLabel { Name = "Profit", Content = "$0", Layout = Place.At(Place.TopRight, new(-30f, -16f), new(360f, 50f)), FontSize = 44f, Alignment = TextAlignment.MiddleRight },
                new UiGauge
                {
                    Name = "Bar", Layout = Place.At(Place.BottomRight, new(-30f, 22f), new(880f, 36f)),
                    TrackSprite = HeadquartersSprites.SettleBarTrack, TrackColor = Color.White, FillSprite = HeadquartersSprites.SettleBarFill, FillColor = Color.White,
                },
            },
        };

    /// <summary>
    /// The name is fetched as LocalizedText, since Row declares it with Label, while the profit is
    /// declared with Content and fetched as plain text. Keep each declaration and its lookup in
    /// step.
    /// </summary>
    private static PlayerSettle Bind(UiTree tree, int index)
    {
        var path = "Window/Rows/Row" + index;
        var row = tree.Object(path).AddComponent<PlayerSettle>();
        row.head = tree.Get<Image>(path + "/Head");
        row.nameText = tree.Get<LocalizedText>(path + "/Name");
        row.profitText = tree.Text(path + "/Profit");
        row.coinSlider = tree.Get<Slider>(path + "/Bar");
        return row;
    }
}
