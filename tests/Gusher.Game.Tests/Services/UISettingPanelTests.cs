/*
 * Drives the settings panel in a headless scene and checks that its sprites and texts, the saved
 * values and the running services agree after each action. A test builds its scene through Load,
 * with saved values of its own where it needs them, then steps or opens it and clicks elements by
 * name. The store, the event bus, BackManager and Localization are reached through statics, so the
 * scene is disposed after every test. The scene name matters: in "Main" the window animates, in
 * "Desert" it opens and closes at once.
 */
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Scenes.Prefabs;
using Gusher.Game.Services;
using Gusher.Game.Services.Tool;

namespace Gusher.Game.Tests.Services;

public sealed class UISettingPanelTests : IDisposable
{
    private SettingPanelScene? _scene;

    public void Dispose() => _scene?.Dispose();

    /// <summary>
    /// Keeps only the latest scene for Dispose, so a test should call it once. The stored action
    /// writes the save values the test starts from.
    /// </summary>
    private SettingPanelScene Load(string sceneName = "Main", Action? stored = null) => _scene = new SettingPanelScene(sceneName, stored);

    [Fact]
    public void A_fresh_installation_has_sound_and_haptics_on_and_english_stored_at_the_first_wake()
    {
        var scene = Load();
        // The language is checked before any frame has run; the switches below are checked after
        // the first one.
        Assert.Equal(LanguageNames.English, GameStore.Current.GetString(SavedState.LanguageType.Name));

        scene.Host.Step();
        Assert.True(scene.Audio.IsMusicPlaying);
        Assert.True(scene.Services.Haptics.Enabled);
        // Reads the store by key and not through SavedState, so the check is on what the store
        // holds under that name.
        Assert.Equal(1, GameStore.Current.GetInt(SavedState.Voice.Name));
        Assert.Equal(1, GameStore.Current.GetInt(SavedState.Shock.Name));

        scene.Open();
        Assert.Equal(LanguageNames.English, scene.SpriteOf("LanguageIcon"));
        Assert.Equal(1, scene.Panel.lanIndex);
        Assert.Equal((SettingPanelBuilder.SoundOnSprite, "On"), (scene.SpriteOf("SoundSwitch"), scene.TextOf("SoundSwitch")));
        Assert.Equal((SettingPanelBuilder.HapticsOnSprite, "On"), (scene.SpriteOf("VibrationSwitch"), scene.TextOf("VibrationSwitch")));
        Assert.Equal("English", scene.TextOf("LanguageIcon"));
    }

    [Fact]
    public void Switches_stored_off_silence_the_scene_from_its_first_frame_while_the_panel_is_hidden()
    {
        var scene = Load(stored: () =>
        {
            SavedState.Voice.Set(0);
            SavedState.Shock.Set(0);
        });

        // Only a frame is run and the panel is not opened: stored switches must take effect even
        // while the panel's object is inactive.
        scene.Host.Step();

        Assert.False(scene.Panel.GameObject.ActiveSelf);
        Assert.False(scene.Audio.IsMusicPlaying);
        Assert.False(BackManager.Instance.isPlay);
        Assert.False(scene.Services.Haptics.Enabled);
        scene.Open();
        Assert.Equal((SettingPanelBuilder.SoundOffSprite, "Off"), (scene.SpriteOf("SoundSwitch"), scene.TextOf("SoundSwitch")));
        Assert.Equal((SettingPanelBuilder.HapticsOffSprite, "Off"), (scene.SpriteOf("VibrationSwitch"), scene.TextOf("VibrationSwitch")));
    }

    // A switch holds 1 for on and 0 for off; any other stored value is no choice of the player's and reads as on.
    [Fact]
    public void The_text_size_button_shows_the_stored_size_and_each_press_stores_and_applies_the_next()
    {
        var scene = Load(stored: () => SavedState.TextSize.Set(115));
        scene.Open();
        Assert.Equal("115%", scene.TextOf("TextSizeButton"));
        // The save holds a percentage and the screen a factor, so 115 becomes 1.15.
        Assert.Equal(1.15f, scene.Host.Engine.Screen.TextScale, 4);

        scene.Click("TextSizeButton");
        Assert.Equal(("130%", 130, 1.3f), (scene.TextOf("TextSizeButton"), SavedState.TextSize.Get(), scene.Host.Engine.Screen.TextScale));
        // 130 is followed by 100, so the sizes wrap round: 115, 130, 100 over these two presses.
        scene.Click("TextSizeButton");
        Assert.Equal(("100%", 100, 1f), (scene.TextOf("TextSizeButton"), SavedState.TextSize.Get(), scene.Host.Engine.Screen.TextScale));
    }

    /// <summary>
    /// Only 0 turns a switch off; negative values and the extremes of int count as on. The last two
    /// rows pair an odd value with 0, which shows that each switch follows its own key: voice 0
    /// with shock 2 gives sound off and haptics on.
    /// </summary>
    [Theory]
    [InlineData(5, 5, true, true)]
    [InlineData(-1, int.MinValue, true, true)]
    [InlineData(int.MaxValue, 0, true, false)]
    [InlineData(0, 2, false, true)]
    public void Switches_read_as_stored_only_when_on_or_off(int voice, int shock, bool soundOn, bool hapticsOn)
    {
        var scene = Load(stored: () =>
        {
            SavedState.Voice.Set(voice);
            SavedState.Shock.Set(shock);
        });

        scene.Host.Step();
        scene.Open();

        Assert.Equal((soundOn, hapticsOn), (scene.Audio.IsMusicPlaying, scene.Services.Haptics.Enabled));
        Assert.Equal(soundOn ? SettingPanelBuilder.SoundOnSprite : SettingPanelBuilder.SoundOffSprite, scene.SpriteOf("SoundSwitch"));
        Assert.Equal(hapticsOn ? SettingPanelBuilder.HapticsOnSprite : SettingPanelBuilder.HapticsOffSprite, scene.SpriteOf("VibrationSwitch"));
    }

    [Fact]
    public void Pressing_the_sound_switch_twice_pauses_then_resumes_the_audio_and_stores_each_state()
    {
        var scene = Load();
        scene.Open();

        // One press has to reach the audio, BackManager, the save and the button's sprite and
        // text; if one is missed, the panel and the game disagree.
        scene.Click("SoundSwitch");
        Assert.False(scene.Audio.IsMusicPlaying);
        Assert.False(BackManager.Instance.isPlay);
        Assert.Equal(0, SavedState.Voice.Get());
        Assert.Equal((SettingPanelBuilder.SoundOffSprite, "Off"), (scene.SpriteOf("SoundSwitch"), scene.TextOf("SoundSwitch")));

        scene.Click("SoundSwitch");
        Assert.True(scene.Audio.IsMusicPlaying);
        Assert.True(BackManager.Instance.isPlay);
        Assert.Equal(1, SavedState.Voice.Get());
        Assert.Equal((SettingPanelBuilder.SoundOnSprite, "On"), (scene.SpriteOf("SoundSwitch"), scene.TextOf("SoundSwitch")));
    }

    [Fact]
    public void Pressing_the_haptics_switch_turns_haptics_off_and_on_and_stores_each_state()
    {
        var scene = Load();
        scene.Open();

        scene.Click("VibrationSwitch");
        Assert.False(scene.Services.Haptics.Enabled);
        Assert.Equal(0, SavedState.Shock.Get());
        Assert.Equal(SettingPanelBuilder.HapticsOffSprite, scene.SpriteOf("VibrationSwitch"));
        // The music must go on playing, which shows that the haptics switch does not act on the
        // sound as well.
        Assert.True(scene.Audio.IsMusicPlaying);

        scene.Click("VibrationSwitch");
        Assert.True(scene.Services.Haptics.Enabled);
        Assert.Equal(1, SavedState.Shock.Get());
        Assert.Equal(SettingPanelBuilder.HapticsOnSprite, scene.SpriteOf("VibrationSwitch"));
    }

    [Fact]
    public void The_price_alerts_switch_is_on_by_default_and_pressing_it_stores_each_state()
    {
        var scene = Load();
        scene.Open();
        Assert.Equal(1, GameStore.Current.GetInt(SavedState.PriceAlert.Name));
        // This switch shares its sprites with the sound switch, so changing those sprites changes
        // both.
        Assert.Equal((SettingPanelBuilder.SoundOnSprite, "On"), (scene.SpriteOf("AlertSwitch"), scene.TextOf("AlertSwitch")));

        scene.Click("AlertSwitch");
        Assert.Equal(0, SavedState.PriceAlert.Get());
        Assert.Equal((SettingPanelBuilder.SoundOffSprite, "Off"), (scene.SpriteOf("AlertSwitch"), scene.TextOf("AlertSwitch")));
        Assert.True(scene.Audio.IsMusicPlaying);

        scene.Click("AlertSwitch");
        Assert.Equal(1, SavedState.PriceAlert.Get());
    }

    /// <summary>
    /// The first two rows wrap at the ends: Russian is the last icon and Arabic the first, so Right
    /// from Russian gives Arabic and Left from Arabic gives Russian. The other two are plain steps
    /// between neighbours.
    /// </summary>
    [Theory]
    [InlineData("Russian", "Right", "Arabic", LanguageType.Arabic)]
    [InlineData("Arabic", "Left", "Russian", LanguageType.Russian)]
    [InlineData("English", "Right", "Chinese", LanguageType.Chinese)]
    [InlineData("ChineseTraditional", "Left", "Chinese", LanguageType.Chinese)]
    public void The_arrows_step_through_the_icons_with_wrap_around_and_switch_the_language(
        string stored, string arrow, string expected, LanguageType language)
    {
        var scene = Load(stored: () => SavedState.LanguageType.Set(stored));
        scene.Open();

        scene.Click(arrow);

        // The icon, the localization service and the save carry the same name, while the static
        // currentLanguage holds the matching enum value; a step must move all four together.
        Assert.Equal(expected, scene.SpriteOf("LanguageIcon"));
        Assert.Equal(expected, scene.Localization.CurrentLanguage);
        Assert.Equal(expected, SavedState.LanguageType.Get());
        Assert.Equal(language, Localization.currentLanguage);
    }

    [Fact]
    public void Stepping_the_language_translates_the_panel_at_once()
    {
        var scene = Load(stored: () => SavedState.LanguageType.Set(LanguageNames.English));
        scene.Open();

        // Right from English lands on Chinese. The panel is not reopened before the checks, so the
        // step itself must rewrite the texts already shown.
        scene.Click("Right");

        Assert.Equal("设置", scene.TextOf("Title"));
        Assert.Equal("声音", scene.TextOf("SoundLabel"));
        Assert.Equal("开", scene.TextOf("SoundSwitch"));
        Assert.Equal("简体中文", scene.TextOf("LanguageIcon"));
        Assert.Equal("关闭", scene.TextOf("Close"));
    }

    /// <summary>
    /// The first icon containing the stored name wins, so list order counts: "Chinese" gives 2 when
    /// it stands before "ChineseTraditional" and 0 when that comes first. Names that are not a
    /// known language fall back to English, here index 1. Case matters, and a fragment is not
    /// enough: "Russia" is part of "Russian" and still selects English.
    /// </summary>
    [Theory]
    [InlineData("Chinese", new[] { "Arabic", "English", "Chinese", "ChineseTraditional" }, 2)]
    [InlineData("ChineseTraditional", new[] { "Arabic", "English", "Chinese", "ChineseTraditional" }, 3)]
    [InlineData("Chinese", new[] { "ChineseTraditional", "Chinese", "English" }, 0)]
    [InlineData("Klingon", new[] { "Arabic", "English", "Russian" }, 1)]
    [InlineData("", new[] { "Arabic", "English", "Russian" }, 1)]
    [InlineData("english", new[] { "Arabic", "English", "Russian" }, 1)]
    [InlineData("Russia", new[] { "Arabic", "English", "Russian" }, 1)]
    public void The_stored_language_selects_the_first_icon_whose_name_contains_it(string stored, string[] icons, int index)
    {
        var scene = Load(stored: () => SavedState.LanguageType.Set(stored));
        // Replaced after loading but before opening, so the test relies on the index being worked
        // out no earlier than Open.
        scene.Panel.iconList = icons.ToList();

        scene.Open();

        Assert.Equal(index, scene.Panel.lanIndex);
        Assert.Equal(icons[index], scene.SpriteOf("LanguageIcon"));
    }

    [Fact]
    public void The_panel_listens_to_the_switches_only_while_it_is_shown()
    {
        // "Desert" has no closing animation, so the subscriptions can be checked straight after
        // UnActive.
        var scene = Load("Desert");
        scene.Host.Step();
        Assert.False(EventManager.SubscriptionExists(typeof(ClickVoiceDownEvent), scene.Panel));

        EventManager.TriggerEvent(new ClickVoiceDownEvent());
        // Still the 1 stored at the first wake: a hidden panel must not toggle the sound when the
        // event is raised.
        Assert.Equal(1, SavedState.Voice.Get());

        scene.Panel.Active();
        Assert.True(EventManager.SubscriptionExists(typeof(ClickVoiceDownEvent), scene.Panel));
        Assert.True(EventManager.SubscriptionExists(typeof(ClickShockDownEvent), scene.Panel));
        // Raised on the bus without a click; a single event flips the stored value from 1 to 0.
        EventManager.TriggerEvent(new ClickShockDownEvent());
        Assert.Equal(0, SavedState.Shock.Get());

        // Both subscriptions must go here, or a hidden panel would keep changing the saved
        // switches.
        scene.Panel.UnActive();
        Assert.False(EventManager.SubscriptionExists(typeof(ClickVoiceDownEvent), scene.Panel));
        Assert.False(EventManager.SubscriptionExists(typeof(ClickShockDownEvent), scene.Panel));
    }

    [Fact]
    public void In_the_headquarters_the_window_scales_in_with_overshoot_and_hides_the_panel_when_it_has_scaled_out()
    {
        var scene = Load("Main");
        var window = scene.Panel.win.Transform;
        scene.Host.Step();

        scene.Panel.Active();
        // The scale is 0 as soon as Active returns, before a frame runs, so the window never
        // flashes at full size.
        Assert.Equal(0f, window.LocalScale.X);
        var largest = 0f;
        for (var frame = 0; frame < 30; frame++)
        {
            scene.Host.Step();
            // The overshoot is gone by the last frame, so the peak has to be collected along the
            // way.
            largest = MathF.Max(largest, window.LocalScale.X);
        }
        // The margin of 0.01 keeps rounding near 1 from passing as an overshoot.
        Assert.True(largest > 1.01f, $"the window should overshoot, reached {largest}");
        Assert.Equal(1f, window.LocalScale.X, 3);

        scene.Panel.UnActive();
        // The object must stay active while the window shrinks, or the animation would be cut off.
        // It is still active after 20 frames and hidden by frame 31.
        scene.Host.Step(20);
        Assert.True(scene.Panel.GameObject.ActiveSelf);
        scene.Host.Step(11);
        Assert.False(scene.Panel.GameObject.ActiveSelf);
        Assert.Equal(0f, window.LocalScale.X, 3);
        // Opening and closing play one sound each, in that order, however many frames the
        // animation takes.
        Assert.Equal(["Audio/Active", "Audio/UnActive"], scene.Audio.OneShots.Select(s => s.Clip));
    }

    [Fact]
    public void Outside_the_headquarters_the_panel_opens_and_closes_at_once()
    {
        var scene = Load("Desert");
        var window = scene.Panel.win.Transform;
        scene.Host.Step();

        scene.Panel.Active();
        Assert.True(scene.Panel.GameObject.ActiveSelf);
        // Compared exactly and without a step after Active, since no animation may run here.
        Assert.Equal(1f, window.LocalScale.X);

        scene.Panel.UnActive();
        Assert.False(scene.Panel.GameObject.ActiveSelf);
        // The sounds are played here too, although nothing is animated.
        Assert.Equal(["Audio/Active", "Audio/UnActive"], scene.Audio.OneShots.Select(s => s.Clip));
    }

    [Fact]
    public void The_close_button_closes_the_panel()
    {
        var scene = Load("Desert");
        scene.Open();

        // Goes through the button, which must lead to the same closing as UnActive.
        scene.Click("Close");

        Assert.False(scene.Panel.GameObject.ActiveSelf);
    }
}
