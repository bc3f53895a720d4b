using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Prefabs;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>
/// Builds the level's head-up display: a strip across the top of the screen that waits above it and slides in, with the
/// date and the level's progress in the middle, the end-date notice below them, the speed, loan, settings and pause
/// buttons in a row on the right and the money-short notice over the middle of the sky. The pause window and the
/// settings panel go on the level canvas itself, above the whole level interface.
/// </summary>
public static class UIMainPanelBuilder
{
    /// <summary>The strip's height; before sliding in it waits at this anchored height, just above the screen.</summary>
    public const float StripHeight = 200f;
    public const float WaitingY = 100f;

    public const string LoanLabel = "Loan";
    public const string CoinTipsLabel = "Not enough money!";

    /// <summary>The end-date notice's bubble, its tail pointing up at the date; as wide as the date bar above it.</summary>
    public static readonly Vector2 DateTipsSize = new(440f, 96f);

    // The space between two buttons of the row, and the row's distance from the top and right edges of the screen.
    private const float Gap = 20f;
    private const float Margin = 30f;
    private static readonly Vector2 SquareButton = new(110f, 110f);
    private static readonly Vector2 LoanButton = new(220f, 110f);
    private static readonly Vector2 SpeedButton = new(140f, 110f);

    // A caption on a button's face, above the lip along its bottom.
    private static readonly UiLayout OnFace = Place.Fill(new Vector2(12f, 12f), new Vector2(0f, 4f));

    /// <summary>Builds the HUD under <paramref name="uiMain"/> and its pop-up panels under <paramref name="canvas"/>.</summary>
    public static UIMainPanel Build(Transform uiMain, Transform canvas)
    {
        var strip = new UiLayout(Place.TopLeft, Vector2.One, new Vector2(0.5f), new Vector2(0f, WaitingY), new Vector2(0f, StripHeight));
        // From the right: pause, settings, loan, then the speed button and, in its place, its lock until an advert lifts it.
        var (panel, tree) = UiPanel.Build<UIMainPanel>(uiMain, "UIMainPanel", hidden: false, panel =>
        [
            DateBar(),
            DateTips(),
            Corner("PauseBtn", SquareButton, panel.OpenPausePanel, LevelSprites.PauseButton),
            Corner("SettingBtn", SquareButton, panel.OpenSettingPanel, LevelSprites.SettingsButton),
            Corner("LoanBtn", LoanButton, panel.OpenLoanPanel, LevelSprites.LoanButton,
                new UiPicture { Name = "Coin", Layout = Place.At(Place.Left, new(18f, 4f), new(60f, 60f)), Sprite = LevelSprites.Coin, PassThrough = true },
                PanelPieces.Overlay("Text", Place.Fill(new Vector2(96f, 20f), new Vector2(36f, 4f)), 40f, Color.FromHex("#FFD766"), label: LoanLabel)),
            new UiButton
            {
                Name = "ForwardBtn", Layout = Place.At(Place.TopRight, Vector2.Zero, SpeedButton), Sprite = LevelSprites.SpeedButton, OnClick = panel.AddGameSpeed,
                Hidden = true, SharesNextPlace = true, Children = { PanelPieces.Overlay("GameSpeed", OnFace, 52f, Color.White, content: "x1") },
            },
            Corner("ForwardLock", SpeedButton, panel.OpenUnlcokPanel, LevelSprites.SpeedLock,
                PanelPieces.Overlay("GameSpeed", OnFace, 52f, Color.FromHex("#C9D0DA"), content: "x1"),
                new UiPicture { Name = "AdvertBadge", Layout = Place.At(Place.TopRight, new(16f, 16f), new(56f, 56f)), Sprite = LevelSprites.AdvertBadge, PassThrough = true }),
            CoinTips(),
        ], layout: strip, stack: UiStack.Leftward(new(-Margin, -Margin), Gap));
        panel.dateText = tree.Text("DateBar/DateText");
        panel.timeSlider = tree.Get<Slider>("DateBar/TimeSlider");
        panel.dateTipsText = tree.Text("DateTips/DateTipsText");
        panel.gameSpeedText = tree.Text("ForwardBtn/GameSpeed");
        panel.forwardBtn = tree.Object("ForwardBtn");
        panel.forwardLock = tree.Object("ForwardLock");
        panel.coinTips = tree.Object("CoinTipsHolder/CoinTips");
        panel.pausePanel = UIPausePanelBuilder.Build(canvas);
        panel.settingPanel = SettingPanelBuilder.Build(canvas);
        return panel;
    }

    private static UiPicture DateBar() =>
        new()
        {
            Name = "DateBar", Layout = Place.At(Place.Top, new(0f, -25f), new(440f, 130f)), Sprite = LevelSprites.DateBar, OutOfStack = true,
            Children =
            {
                PanelPieces.Overlay("DateText", Place.Centre(0f, 22f, 400f, 64f), 48f, Color.White),
                new UiGauge
                {
                    Name = "TimeSlider", Layout = Place.Centre(0f, -34f, 380f, 28f), TrackSprite = LevelSprites.ProgressTrack, TrackColor = Color.FromHex("#55607A"),
                    FillSprite = LevelSprites.ProgressFill, FillColor = Color.FromHex("#F2A23A"),
                },
            },
        };

    // The notice bubble drops from under the date bar: it scales about its top edge. Its text sits on the card, below the tail.
    private static UiPicture DateTips() =>
        new()
        {
            Name = "DateTips", Layout = Place.At(Place.Top, new(0f, -158f), DateTipsSize), Sprite = LevelSprites.DateTipsBubble, PassThrough = true,
            Closed = true, OutOfStack = true,
            Children = { PanelPieces.Overlay("DateTipsText", Place.Fill(new Vector2(28f, 36f), new Vector2(0f, -14f)), 34f, UiTheme.Ink, outlined: false) },
        };

    // A button hanging from the strip's top-right corner, in the row from the right.
    private static UiButton Corner(string name, Vector2 size, Action onClick, string sprite, params UiNode[] children) =>
        new() { Name = name, Layout = Place.At(Place.TopRight, Vector2.Zero, size), Sprite = sprite, OnClick = onClick, Children = [.. children] };

    // The notice rises from a fixed point over the middle of the sky, so it can return there.
    private static UiBox CoinTips() =>
        new()
        {
            Name = "CoinTipsHolder", Layout = Place.At(Place.Bottom, new(0f, -220f), Vector2.Zero), OutOfStack = true,
            Children =
            {
                new UiPicture
                {
                    Name = "CoinTips", Layout = Place.Centre(0f, 0f, 560f, 90f), Sprite = LevelSprites.CoinTipsBubble, PassThrough = true, Hidden = true,
                    Children = { PanelPieces.Overlay("Text", Place.Fill(12f), 44f, Color.White, label: CoinTipsLabel) },
                },
            },
        };
}
