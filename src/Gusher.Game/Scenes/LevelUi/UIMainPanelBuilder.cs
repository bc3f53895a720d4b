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
/// buttons on the right and the money-short hint over the middle of the sky. The pause window and the settings panel
/// go on the level canvas itself, above the whole level interface.
/// </summary>
public static class UIMainPanelBuilder
{
    /// <summary>The strip's height; before sliding in it waits at this anchored height, just above the screen.</summary>
    public const float StripHeight = 200f;
    public const float WaitingY = 100f;

    public const string LoanLabel = "Loan";
    public const string CoinTipsLabel = "Not enough money!";

    private static readonly Vector2 ButtonSize = new(110f, 110f);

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
        panel.dateText = HudParts.Caption(bar.Transform, "DateText", "", UiLayout.Center(new Vector2(0f, 22f), new Vector2(420f, 64f)), 48f, Color.White);
        var slider = UiBuilder.Slider(bar.Transform, "TimeSlider", UiLayout.Center(new Vector2(0f, -36f), new Vector2(380f, 26f)), fillColor: Color.White);
        slider.Interactable = false;
        var track = slider.GetComponent<Image>()!;
        track.Sprite = LevelSprites.ProgressTrack;
        track.Color = Color.White;
        slider.FillRect!.GetComponent<Image>()!.Sprite = LevelSprites.ProgressFill;
        panel.timeSlider = slider;

        // The notice bubble drops from under the date bar: it scales about its top edge.
        var bubble = UiBuilder.Image(root, "DateTips", UiLayout.Anchored(new Vector2(0.5f, 1f), new Vector2(0f, -165f), new Vector2(700f, 80f)),
            LevelSprites.DateTipsBubble);
        bubble.RaycastTarget = false;
        bubble.Transform.LocalScale = Vector3.Zero;
        panel.dateTipsText = HudParts.Caption(bubble.Transform, "DateTipsText", "", UiLayout.Stretch(8f), 36f, HudParts.Ink, outlined: false);
        // The notice is assembled with its Arabic pieces already in display order.
        panel.dateTipsText.Direction = TextDirection.LeftToRight;
    }

    private static void Buttons(Transform root, UIMainPanel panel)
    {
        Corner(root, "PauseBtn", -30f, ButtonSize, panel.OpenPausePanel, LevelSprites.PauseButton);
        Corner(root, "SettingBtn", -160f, ButtonSize, panel.OpenSettingPanel, LevelSprites.SettingsButton);
        var loan = Corner(root, "LoanBtn", -290f, new Vector2(210f, 110f), panel.OpenLoanPanel, LevelSprites.LoanButton);
        HudParts.Label(loan.Transform, "Text", LoanLabel, UiLayout.Stretch(6f), 34f, Color.White);

        var speed = Corner(root, "ForwardBtn", -520f, new Vector2(140f, 110f), panel.AddGameSpeed, LevelSprites.SpeedButton);
        panel.gameSpeedText = HudParts.Caption(speed.Transform, "GameSpeed", "x1", UiLayout.Stretch(), 52f, Color.White);
        speed.GameObject.SetActive(false);
        panel.forwardBtn = speed.GameObject;

        var locked = Corner(root, "ForwardLock", -520f, new Vector2(140f, 110f), panel.OpenUnlcokPanel, LevelSprites.SpeedLock);
        HudParts.Caption(locked.Transform, "GameSpeed", "x1", UiLayout.Stretch(), 52f, Color.White);
        var badge = UiBuilder.Image(locked.Transform, "AdvertBadge", UiLayout.Anchored(Vector2.One, new Vector2(14f, 14f), new Vector2(56f, 56f)),
            LevelSprites.AdvertBadge);
        badge.RaycastTarget = false;
        panel.forwardLock = locked.GameObject;
    }

    // A button hanging from the top-right corner of the strip; its right edge sits at x = right from the strip's.
    private static Button Corner(Transform root, string name, float right, Vector2 size, Action onClick, string sprite) =>
        UiBuilder.Button(root, name, UiLayout.Anchored(Vector2.One, new Vector2(right, -30f), size), onClick: onClick, sprite: sprite);

    // The hint rises from a fixed point over the middle of the sky, so it can return there.
    private static GameObject CoinTips(Transform root)
    {
        var holder = UiBuilder.Element(root, "CoinTipsHolder", UiLayout.Anchored(new Vector2(0.5f, 0f), new Vector2(0f, -220f), Vector2.Zero));
        var tips = UiBuilder.Image(holder.Transform, "CoinTips", UiLayout.Center(Vector2.Zero, new Vector2(560f, 90f)), LevelSprites.CoinTipsBubble);
        tips.RaycastTarget = false;
        HudParts.Label(tips.Transform, "Text", CoinTipsLabel, UiLayout.Stretch(8f), 44f, Color.White);
        tips.GameObject.SetActive(false);
        return tips.GameObject;
    }
}
