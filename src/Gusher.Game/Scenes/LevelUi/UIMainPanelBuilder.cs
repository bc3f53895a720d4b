using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Prefabs;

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
    private static readonly UiLayout OnFace = new(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(0f, 4f), new Vector2(-12f, -12f));

    /// <summary>Builds the HUD under <paramref name="uiMain"/> and its pop-up panels under <paramref name="canvas"/>.</summary>
    public static UIMainPanel Build(Transform uiMain, Transform canvas)
    {
        var strip = new UiLayout(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f), new Vector2(0f, WaitingY), new Vector2(0f, StripHeight));
        var root = UiBuilder.Element(uiMain, "UIMainPanel", strip);
        var panel = root.GameObject.AddComponent<UIMainPanel>();
        Calendar(root.Transform, panel);
        Buttons(root.Transform, panel);
        panel.coinTips = CoinTips(root.Transform);
        panel.pausePanel = UIPausePanelBuilder.Build(canvas);
        panel.settingPanel = SettingPanelBuilder.Build(canvas);
        return panel;
    }

    private static void Calendar(Transform root, UIMainPanel panel)
    {
        var bar = UiBuilder.Image(root, "DateBar", UiLayout.Anchored(new Vector2(0.5f, 1f), new Vector2(0f, -25f), new Vector2(440f, 130f)), LevelSprites.DateBar);
        panel.dateText = HudParts.Caption(bar.Transform, "DateText", "", UiLayout.Center(new Vector2(0f, 22f), new Vector2(400f, 64f)), 48f, Color.White);
        var slider = UiBuilder.Slider(bar.Transform, "TimeSlider", UiLayout.Center(new Vector2(0f, -34f), new Vector2(380f, 28f)), fillColor: Color.White);
        slider.Interactable = false;
        // A gauge, not a control: it keeps its colours.
        slider.Transition = SelectableTransition.None;
        var track = slider.GetComponent<Image>()!;
        track.Sprite = LevelSprites.ProgressTrack;
        track.Color = Color.FromHex("#55607A");
        var fill = slider.FillRect!.GetComponent<Image>()!;
        fill.Sprite = LevelSprites.ProgressFill;
        fill.Color = Color.FromHex("#F2A23A");
        panel.timeSlider = slider;

        // The notice bubble drops from under the date bar: it scales about its top edge.
        var bubble = UiBuilder.Image(root, "DateTips", UiLayout.Anchored(new Vector2(0.5f, 1f), new Vector2(0f, -158f), DateTipsSize),
            LevelSprites.DateTipsBubble);
        bubble.RaycastTarget = false;
        bubble.Transform.LocalScale = Vector3.Zero;
        // The text sits on the card, below the tail.
        var onCard = new UiLayout(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(0f, -14f), new Vector2(-28f, -36f));
        panel.dateTipsText = HudParts.Caption(bubble.Transform, "DateTipsText", "", onCard, 34f, HudParts.Ink, outlined: false);
    }

    // From the right: pause, settings, loan, then the speed button (locked until an advert unlocks it).
    private static void Buttons(Transform root, UIMainPanel panel)
    {
        var right = -Margin;
        Corner(root, "PauseBtn", ref right, SquareButton, panel.OpenPausePanel, LevelSprites.PauseButton);
        Corner(root, "SettingBtn", ref right, SquareButton, panel.OpenSettingPanel, LevelSprites.SettingsButton);
        var loan = Corner(root, "LoanBtn", ref right, LoanButton, panel.OpenLoanPanel, LevelSprites.LoanButton);
        var coin = UiBuilder.Image(loan.Transform, "Coin", UiLayout.Anchored(new Vector2(0f, 0.5f), new Vector2(18f, 4f), new Vector2(60f, 60f)),
            LevelSprites.Coin);
        coin.RaycastTarget = false;
        var beside = new UiLayout(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(36f, 4f), new Vector2(-96f, -20f));
        HudParts.Label(loan.Transform, "Text", LoanLabel, beside, 40f, Color.FromHex("#FFD766"));

        var speedRight = right;
        var speed = Corner(root, "ForwardBtn", ref speedRight, SpeedButton, panel.AddGameSpeed, LevelSprites.SpeedButton);
        panel.gameSpeedText = HudParts.Caption(speed.Transform, "GameSpeed", "x1", OnFace, 52f, Color.White);
        speed.GameObject.SetActive(false);
        panel.forwardBtn = speed.GameObject;

        var locked = Corner(root, "ForwardLock", ref right, SpeedButton, panel.OpenUnlcokPanel, LevelSprites.SpeedLock);
        HudParts.Caption(locked.Transform, "GameSpeed", "x1", OnFace, 52f, Color.FromHex("#C9D0DA"));
        var badge = UiBuilder.Image(locked.Transform, "AdvertBadge", UiLayout.Anchored(Vector2.One, new Vector2(16f, 16f), new Vector2(56f, 56f)),
            LevelSprites.AdvertBadge);
        badge.RaycastTarget = false;
        panel.forwardLock = locked.GameObject;
    }

    // A button hanging from the strip's top-right corner, its right edge at x = right; right moves on past it and a gap.
    private static Button Corner(Transform root, string name, ref float right, Vector2 size, Action onClick, string sprite)
    {
        var button = UiBuilder.Button(root, name, UiLayout.Anchored(Vector2.One, new Vector2(right, -Margin), size), onClick: onClick, sprite: sprite);
        right -= size.X + Gap;
        return UiLook.Styled(button);
    }

    // The notice rises from a fixed point over the middle of the sky, so it can return there.
    private static GameObject CoinTips(Transform root)
    {
        var holder = UiBuilder.Element(root, "CoinTipsHolder", UiLayout.Anchored(new Vector2(0.5f, 0f), new Vector2(0f, -220f), Vector2.Zero));
        var tips = UiBuilder.Image(holder.Transform, "CoinTips", UiLayout.Center(Vector2.Zero, new Vector2(560f, 90f)), LevelSprites.CoinTipsBubble);
        tips.RaycastTarget = false;
        HudParts.Label(tips.Transform, "Text", CoinTipsLabel, UiLayout.Stretch(12f), 44f, Color.White);
        tips.GameObject.SetActive(false);
        return tips.GameObject;
    }
}
