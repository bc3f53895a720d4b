/*
 * Builds the sign-in calendar's object tree and hands back a panel whose fields point into it.
 * Build first declares the tree, and while PopUpPanel makes it, a callback in Cell stores the Day
 * component of each cell in a local array. Only then can Bind look up the finished texts and
 * pictures by path and give the days their rewards. The names in the declarations and the paths in
 * Build and Bind are one contract: change them together.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;
using Gusher.Game.Rewards;
using Gusher.Game.Scenes.Ui;
using Gusher.Game.Services;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// The sign-in calendar: its title, the seven day cells in a row (each a button with its day, a coin and its
/// reward, today's glow and the received stamp; the seventh larger), the note, the come-back-tomorrow tip over the
/// middle and the close button.
/// </summary>
public static class SignInPanelBuilder
{
    public static readonly Vector2 WindowSize = new(1600f, 780f);
    public static readonly Vector2 CellSize = new(180f, 250f);
    public static readonly Vector2 LastCellSize = new(230f, 290f);

    /// <summary>
    /// Used both by the stack that spaces the cells and by the row width in Build, so the two stay
    /// in step.
    /// </summary>
    private const float CellGap = 22f;

    public static SignInPanel Build(Transform parent, DailyContent content)
    {
        // One slot per reward, empty until the cells are made; the number of rewards alone decides
        // how many days the calendar shows.
        var days = new Day?[content.SignInRewards.Count];
        // The last cell is wider, so it is added apart from the others, which bring their gap with
        // them: seven rewards give 6 * (180 + 22) + 230 = 1442, which fits the window's 1600.
        var rowWidth = (days.Length - 1) * (CellSize.X + CellGap) + LastCellSize.X;
        var (panel, tree) = PopUpPanel.Build<SignInPanel>(parent, nameof(SignInPanel), WindowSize, DailySprites.SignInWindow, p =>
        [
            PanelPieces.Text("Title", "SignIn.Title", Place.At(Place.Top, new(0f, -50f), new(WindowSize.X - 120f, 100f)), UiTheme.TitleSize),
            new UiBox
            {
                Name = "Days", Layout = Place.Centre(0f, 40f, rowWidth, LastCellSize.Y),
                Stack = new UiStack(new(CellSize.X / 2f, 0f), Vector2.UnitX, CellGap),
                Children = [.. Enumerable.Range(0, days.Length).Select(i => Cell(i, i == days.Length - 1, day => days[i] = day))],
            },
            PanelPieces.Text("Note", "SignIn.Note", Place.Centre(0f, -175f, WindowSize.X - 160f, 60f), UiTheme.NoteSize),
            new UiBox
            {
                Name = "Tips", Layout = Place.Centre(0f, 0f, 0f, 72f), Hidden = true,
                Children =
                {
                    new UiPicture { Name = "Plate", Layout = Place.Around(new(80f, 24f)), Sprite = LevelSprites.TextPlate, PassThrough = true },
                    new UiLabel { Name = "Text", Label = "SignIn.Tip", FontSize = 44f, Color = UiTheme.ButtonInk, Outlined = true, PassThrough = true },
                },
                Then = box => box.AddComponent<TextContentSizeFitter>().m_targetText = UiTree.Part<Text>(box, "Text"),
            },
            HeadquartersWindow.Foot(("Close", "Close", LevelSprites.ButtonCloseWindow, p.UnActive)),
        ]);
        panel.content = content;
        panel.win = tree.Object(PopUpPanel.WindowName);
        // Paths name the nodes from the window down, and the tip box starts hidden, so the panel
        // needs this reference to show it.
        panel.tips = tree.Object("Window/Tips");
        // The "!" checks nothing at run time: it relies on the Then callback of each cell having
        // run inside PopUpPanel.Build, so this line cannot move above that call.
        panel.rewardsList = [.. days.Select(day => day!)];
        // Cell names count from 1 while the arrays count from 0: i = 0 binds "Window/Days/Day1" to
        // SignInRewards[0].
        for (var i = 0; i < days.Length; i++) Bind(days[i]!, tree, $"Window/Days/Day{i + 1}", content.SignInRewards[i], content);
        return panel;
    }

    /// <summary>
    /// Declares one cell and passes its Day to made once the object exists. Sizes inside follow the
    /// cell's width, so the coin is 90 wide in an ordinary cell and 115 in the last one.
    /// </summary>
    private static UiButton Cell(int index, bool last, Action<Day> made)
    {
        // Shared by the click handler and the Then callback below: the handler is declared before
        // the component exists, reads this variable at click time, and does nothing while it is
        // null.
        Day? day = null;
        var size = last ? LastCellSize : CellSize;
        return new UiButton
        {
            Name = $"Day{index + 1}", Layout = Place.At(Place.Left, new(0.5f), Vector2.Zero, size), Sprite = last ? DailySprites.DayCellLast : DailySprites.DayCell,
            OnClick = () => day?.GetReward(),
            Children =
            {
                new UiPicture { Name = "Today", Layout = Place.Around(new(34f, 34f)), Sprite = DailySprites.DayToday, Hidden = true, PassThrough = true },
                new UiLabel
                {
                    Name = "Title", Label = "SignIn.Day", Layout = Place.At(Place.Top, new(0f, -14f), new(size.X - 16f, 50f)), FontSize = 34f,
                    Color = UiTheme.ButtonInk, Outlined = true, PassThrough = true,
                    Then = title => title.GetComponent<LocalizedText>()!.number = index + 1,
                },
                new UiPicture { Name = "Coin", Layout = Place.Centre(0f, -6f, size.X * 0.5f, size.X * 0.5f), Sprite = LevelSprites.Coin, PassThrough = true },
                PanelPieces.Overlay("Price", Place.At(Place.Bottom, new(0f, 18f), new(size.X - 16f, 50f)), 36f, UiTheme.ButtonInk),
                new UiPicture { Name = "Received", Layout = Place.Centre(0f, -6f, size.X * 0.8f, size.X * 0.8f), Sprite = DailySprites.DayReceived, Hidden = true, PassThrough = true },
            },
            Then = cell =>
            {
                // Fills the variable the click handler captured; without this assignment a tap on
                // the cell would be ignored.
                day = cell.AddComponent<Day>();
                made(day);
            },
        };
    }

    /// <summary>
    /// Needs the finished tree, as it finds the parts by path. The glow and the stamp are bound as
    /// objects and stay hidden as declared.
    /// </summary>
    private static void Bind(Day day, UiTree tree, string path, int price, DailyContent content)
    {
        day.content = content;
        day.price = price;
        day.titleText = tree.Text(path + "/Title");
        day.priceText = tree.Text(path + "/Price");
        day.received = tree.Object(path + "/Received");
        day.checkedImg = tree.Object(path + "/Today");
    }
}
