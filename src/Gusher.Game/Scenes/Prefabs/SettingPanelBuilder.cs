using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Scenes.LevelUi;
using Gusher.Game.Services;

namespace Gusher.Game.Scenes.Prefabs;

/// <summary>
/// Builds the settings panel (a dim backdrop and a window with the title, the sound and haptics switches, the
/// language icon between two arrows and a close button) on a screen canvas laid out for 1920 × 1080. The panel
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

    public static readonly Vector2 WindowSize = new(1000f, 860f);

    private static readonly Color Backdrop = new(0f, 0f, 0f, 0.6f);
    private static readonly Color Ink = Color.FromHex("#2B2118");
    private static readonly Color ButtonInk = Color.White;

    // A caption on a button's face, above the lip along its bottom.
    private static readonly UiLayout OnFace = new(Vector2.Zero, Vector2.One, new(0.5f), new(0f, 4f), new(-48f, -24f));

    // A switch's state beside its knob: the knob sits at the right when on, at the left when off, and the caption
    // between them reads over both tracks.
    private static readonly UiLayout SwitchCaption = new(Vector2.Zero, Vector2.One, new(0.5f), new(0f, 4f), new(-180f, -20f));

    /// <summary>Builds the panel under <paramref name="canvas"/> (best a canvas of its own, drawn above the scene's others).</summary>
    public static UISettingPanel Build(Transform canvas)
    {
        EnsureLocalization();
        var holder = UiBuilder.Element(canvas, "Settings", UiLayout.Stretch());
        var root = UiBuilder.Element(holder.Transform, "SettingPanel", UiLayout.Stretch());
        root.GameObject.SetActive(false);
        var panel = root.GameObject.AddComponent<UISettingPanel>();
        UiBuilder.Panel(root.Transform, "Backdrop", Backdrop);

        var window = UiBuilder.Image(root.Transform, "Window", UiLayout.Center(Vector2.Zero, WindowSize), WindowSprite);
        panel.win = window.GameObject;
        Label(window.Transform, "Title", "Settings", UiLayout.Center(new(0f, 340f), new(800f, 100f)), 72f, TextAlignment.MiddleCenter);

        panel.voiceList = [SoundOnSprite, SoundOffSprite];
        panel.voice = Switch(window.Transform, "Sound", "Sound", 190f, SoundOnSprite, SoundOffSprite);
        panel.shockList = [HapticsOnSprite, HapticsOffSprite];
        panel.shock = Switch(window.Transform, "Vibration", "Vibration", 60f, HapticsOnSprite, HapticsOffSprite);

        Label(window.Transform, "LanguageLabel", "Language", UiLayout.Center(new(0f, -60f), new(800f, 80f)), 56f, TextAlignment.MiddleCenter);
        panel.iconList = LanguageIcons.ToList();
        panel.lanIcon = LanguageIcon(window.Transform, panel.iconList);
        UiLook.Styled(UiBuilder.Button(window.Transform, "Left", UiLayout.Center(new(-330f, -180f), new(110f, 110f)), onClick: panel.TurnLeft,
            sprite: ArrowLeftSprite));
        UiLook.Styled(UiBuilder.Button(window.Transform, "Right", UiLayout.Center(new(330f, -180f), new(110f, 110f)), onClick: panel.TurnRight,
            sprite: ArrowRightSprite));

        var close = UiLook.Styled(UiBuilder.Button(window.Transform, "Close", UiLayout.Center(new(0f, -340f), new(340f, 110f)), onClick: panel.UnActive,
            sprite: CloseSprite));
        UiLook.Outlined(Label(close.Transform, "Text", "Close", OnFace, 52f, TextAlignment.MiddleCenter, ButtonInk).GetComponent<Text>()!);

        holder.GameObject.AddComponent<SettingPanelStartup>().panel = panel;
        return panel;
    }

    private static void EnsureLocalization()
    {
        if (!Localization.Exists) new GameObject("Localization").AddComponent<Localization>();
    }

    private static Button Switch(Transform window, string name, string label, float y, string onSprite, string offSprite)
    {
        Label(window, name + "Label", label, UiLayout.Center(new(-190f, y), new(460f, 100f)), 56f, TextAlignment.MiddleLeft);
        var button = UiLook.Styled(UiBuilder.Button(window, name + "Switch", UiLayout.Center(new(250f, y), new(280f, 100f)), sprite: onSprite));
        var state = Label(button.Transform, "Text", "On", SwitchCaption, 44f, TextAlignment.MiddleCenter, ButtonInk);
        UiLook.Outlined(state.GetComponent<Text>()!);
        Caption(button.GetComponent<Image>()!, state, new() { [onSprite] = "On", [offSprite] = "Off" });
        return button;
    }

    private static Image LanguageIcon(Transform window, List<string> icons)
    {
        var icon = UiBuilder.Image(window, "LanguageIcon", UiLayout.Center(new(0f, -180f), new(460f, 120f)), icons[0]);
        var name = Label(icon.Transform, "Text", icons[0], UiLayout.Stretch(12f), 48f, TextAlignment.MiddleCenter);
        Caption(icon, name, icons.ToDictionary(i => i, i => i, StringComparer.Ordinal));
        return icon;
    }

    private static LocalizedText Label(Transform parent, string name, string label, UiLayout layout, float fontSize, TextAlignment alignment, Color? color = null)
    {
        var text = UiBuilder.Text(parent, name, label, layout, fontSize, alignment, color ?? Ink);
        var localized = text.GameObject.AddComponent<LocalizedText>();
        localized.label = label;
        return localized;
    }

    private static void Caption(Image image, LocalizedText caption, Dictionary<string, string> labels)
    {
        var follower = image.GameObject.AddComponent<SpriteCaption>();
        follower.image = image;
        follower.caption = caption;
        follower.labels = labels;
    }
}
