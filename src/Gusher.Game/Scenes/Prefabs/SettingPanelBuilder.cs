using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Scenes.Ui;
using Gusher.Game.Services;

namespace Gusher.Game.Scenes.Prefabs;

/// <summary>
/// Builds the settings panel (a dim backdrop and a window with the title, the sound, haptics and price alert
/// switches, the language icon between two arrows and a close button) on a screen canvas laid out for 1920 × 1080. The panel
/// starts hidden; <see cref="UISettingPanel.Active"/> opens it. The scene gets a <see cref="Localization"/> when it
/// has none, and the stored switches are applied to its audio and haptics in its first frame.
/// </summary>
public static class SettingPanelBuilder
{
    public const string WindowSprite = "settings_window";
    public const string SoundOnSprite = "switch_sound_on";
    public const string SoundOffSprite = "switch_sound_off";
    public const string HapticsOnSprite = "switch_haptics_on";
    public const string HapticsOffSprite = "switch_haptics_off";
    public const string ArrowLeftSprite = "arrow_left";
    public const string ArrowRightSprite = "arrow_right";
    public const string CloseSprite = "button_close";

    /// <summary>The language icons, each named after its language, in the order the panel steps through them.</summary>
    public static IReadOnlyList<string> LanguageIcons => LanguageNames.All;

    public static readonly Vector2 WindowSize = new(1000f, 1000f);

    // A switch's state beside its knob: the knob sits at the right when on, at the left when off, and the caption
    // between them reads over both tracks.
    private static readonly UiLayout SwitchCaption = Place.Fill(new Vector2(180f, 20f), new Vector2(0f, 4f));

    private static readonly Vector2 ArrowSize = new(110f, 110f);

    /// <summary>Builds the panel under <paramref name="canvas"/> (best a canvas of its own, drawn above the scene's others).</summary>
    public static UISettingPanel Build(Transform canvas)
    {
        if (!Localization.Exists) new GameObject("Localization").AddComponent<Localization>();
        var holder = UiBuilder.Element(canvas, "Settings", UiLayout.Stretch());
        var (panel, tree) = PopUpPanel.Build<UISettingPanel>(holder.Transform, "SettingPanel", WindowSize, WindowSprite, panel =>
        [
            PanelPieces.Text("Title", "Settings", Place.Centre(0f, 425f, 800f, 100f), 72f),
            .. Switch("Sound", "Sound", 300f, SoundOnSprite, SoundOffSprite),
            .. Switch("Vibration", "Vibration", 190f, HapticsOnSprite, HapticsOffSprite),
            .. Switch("Alert", "Settings.PriceAlerts", 80f, SoundOnSprite, SoundOffSprite),
            .. TextSize(panel, -30f),
            PanelPieces.Text("LanguageLabel", "Language", Place.Centre(0f, -132f, 800f, 100f), 56f),
            LanguageIcon(),
            new UiButton { Name = "Left", Layout = Place.Centre(new(-330f, -258f), ArrowSize), OnClick = panel.TurnLeft, Sprite = ArrowLeftSprite },
            new UiButton { Name = "Right", Layout = Place.Centre(new(330f, -258f), ArrowSize), OnClick = panel.TurnRight, Sprite = ArrowRightSprite },
            PanelPieces.Button("Close", "Close", Place.Centre(0f, -410f, 340f, 110f), CloseSprite, panel.UnActive, 52f),
        ], backdrop: UiTheme.HaltBackdrop, closed: false);
        panel.win = tree.Object(PopUpPanel.WindowName);
        panel.voiceList = [SoundOnSprite, SoundOffSprite];
        panel.voice = tree.Get<Button>("Window/SoundSwitch");
        panel.shockList = [HapticsOnSprite, HapticsOffSprite];
        panel.shock = tree.Get<Button>("Window/VibrationSwitch");
        panel.alertList = [SoundOnSprite, SoundOffSprite];
        panel.alert = tree.Get<Button>("Window/AlertSwitch");
        panel.textSizeText = tree.Text("Window/TextSizeButton/Text");
        panel.iconList = LanguageIcons.ToList();
        panel.lanIcon = tree.Get<Image>("Window/LanguageIcon");
        holder.GameObject.AddComponent<SettingPanelStartup>().panel = panel;
        return panel;
    }

    private static IEnumerable<UiNode> Switch(string name, string label, float y, string onSprite, string offSprite) =>
    [
        PanelPieces.Text(name + "Label", label, Place.Centre(-190f, y, 460f, 100f), 56f, TextAlignment.MiddleLeft),
        new UiButton
        {
            Name = name + "Switch", Layout = Place.Centre(250f, y, 280f, 100f), Sprite = onSprite,
            Children = { PanelPieces.Caption("Text", "On", SwitchCaption, 44f) },
            Then = button => Caption(button, new() { [onSprite] = "On", [offSprite] = "Off" }),
        },
    ];

    // The reading size's row: its label, and a button that shows the size and steps to the next.
    private static IEnumerable<UiNode> TextSize(UISettingPanel panel, float y) =>
    [
        PanelPieces.Text("TextSizeLabel", "Settings.TextSize", Place.Centre(-190f, y, 460f, 100f), 56f, TextAlignment.MiddleLeft),
        new UiButton
        {
            Name = "TextSizeButton", Layout = Place.Centre(250f, y, 280f, 100f), Sprite = Content.LevelSprites.ButtonBorrow, OnClick = panel.StepTextSize,
            Children = { PanelPieces.Overlay("Text", Place.Fill(12f), 48f, UiTheme.ButtonInk, content: ReadingSize.Label(ReadingSize.Percents[0])) },
        },
    ];

    private static UiPicture LanguageIcon() =>
        new()
        {
            Name = "LanguageIcon", Layout = Place.Centre(0f, -258f, 460f, 120f), Sprite = LanguageIcons[0],
            Children = { PanelPieces.Text("Text", LanguageIcons[0], Place.Fill(12f), 48f) },
            Then = icon => Caption(icon, LanguageIcons.ToDictionary(i => i, i => i, StringComparer.Ordinal)),
        };

    // The caption follows the picture: each sprite shows its own label.
    private static void Caption(GameObject holder, Dictionary<string, string> labels)
    {
        var follower = holder.AddComponent<SpriteCaption>();
        follower.image = UiTree.Part<Image>(holder, "");
        follower.caption = UiTree.Part<LocalizedText>(holder, "Text");
        follower.labels = labels;
    }
}
