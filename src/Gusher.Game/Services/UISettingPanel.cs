using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.Services.Tool;

namespace Gusher.Game.Services;

/// <summary>
/// The settings panel: the sound switch (music and effects together), the haptics switch, the switch of the
/// buyers' price alerts and the language, stepped through one icon per language. The switches' clicks travel over the <see cref="EventManager"/>, and the
/// panel listens only while it is enabled, so the switches act only while it is shown. When it starts it applies
/// the stored switches to the scene's audio and haptics.
/// </summary>
public sealed class UISettingPanel : Singleton<UISettingPanel>, IEventListener<ClickVoiceDownEvent>, IEventListener<ClickShockDownEvent>,
    IEventListener<ClickAlertDownEvent>
{
    public const float WindowTweenSeconds = PopUpWindow.TweenSeconds;

    /// <summary>Designer-set: the window, which scales in and out in the headquarters.</summary>
    public GameObject win = null!;

    /// <summary>Designer-set: the sound switch.</summary>
    public Button voice = null!;

    /// <summary>Designer-set: the haptics switch.</summary>
    public Button shock = null!;

    /// <summary>Designer-set: the sound switch's sprites, on then off.</summary>
    public List<string> voiceList = new();

    /// <summary>Designer-set: the haptics switch's sprites, on then off.</summary>
    public List<string> shockList = new();

    /// <summary>Designer-set: the price alerts' switch and its sprites, on then off.</summary>
    public Button alert = null!;

    public List<string> alertList = new();

    public bool isVoice;
    public bool isShock;
    public bool isAlert;

    /// <summary>Designer-set: the reading size's button caption.</summary>
    public Text textSizeText = null!;

    /// <summary>Designer-set: shows the current language's icon.</summary>
    public Image lanIcon = null!;

    /// <summary>Designer-set: one icon per language, each named after its language; "Chinese" before "ChineseTraditional".</summary>
    public List<string> iconList = new();

    /// <summary>The index of the icon shown.</summary>
    public int lanIndex;

    protected override void Awake()
    {
        voice.OnClick.AddListener(() => EventManager.TriggerEvent(new ClickVoiceDownEvent()));
        shock.OnClick.AddListener(() => EventManager.TriggerEvent(new ClickShockDownEvent()));
        alert.OnClick.AddListener(() => EventManager.TriggerEvent(new ClickAlertDownEvent()));
    }

    protected override void OnEnable()
    {
        this.EventStartListening<ClickVoiceDownEvent>();
        this.EventStartListening<ClickShockDownEvent>();
        this.EventStartListening<ClickAlertDownEvent>();
    }

    protected override void OnDisable()
    {
        this.EventStopListening<ClickVoiceDownEvent>();
        this.EventStopListening<ClickShockDownEvent>();
        this.EventStopListening<ClickAlertDownEvent>();
    }

    protected override void Start() => InitSetting();

    /// <summary>Opens the panel; in the headquarters its window scales in.</summary>
    public void Active()
    {
        if (!InHeadquarters)
        {
            BackManager.Instance.PlaySound("Active", 1f);
            GameObject.SetActive(true);
            return;
        }
        win.Transform.LocalScale = new(0f, 0f, 1f);
        PopUpWindow.Open(GameObject, win.Transform);
    }

    /// <summary>Closes the panel; in the headquarters its window scales out first.</summary>
    public void UnActive()
    {
        if (!InHeadquarters)
        {
            BackManager.Instance.PlaySound("UnActive", 1f);
            GameObject.SetActive(false);
            return;
        }
        PopUpWindow.Close(GameObject, win.Transform);
    }

    /// <summary>Shows the previous language's icon (the last after the first) and switches to its language.</summary>
    public void TurnLeft()
    {
        lanIndex = lanIndex <= 0 ? iconList.Count - 1 : lanIndex - 1;
        ShowLanguage();
    }

    /// <summary>Shows the next language's icon (the first after the last) and switches to its language.</summary>
    public void TurnRight()
    {
        lanIndex = lanIndex >= iconList.Count - 1 ? 0 : lanIndex + 1;
        ShowLanguage();
    }

    public void OnEvent(ClickVoiceDownEvent eventType)
    {
        if (!OfRunningEngine) return;
        isVoice = !isVoice;
        VoiceStatus();
    }

    public void OnEvent(ClickShockDownEvent eventType)
    {
        if (!OfRunningEngine) return;
        isShock = !isShock;
        ShockStatus();
    }

    public void OnEvent(ClickAlertDownEvent eventType)
    {
        if (!OfRunningEngine) return;
        isAlert = !isAlert;
        AlertStatus();
    }

    // The bus is the process's: a panel of an engine no longer running here (one a test left) must not write this one's save.
    private bool OfRunningEngine => !IsDestroyed && Engine == GameEngine.Current;

    /// <summary>Reads the stored switches and language and applies them to the switches, the audio, the haptics and the icon.</summary>
    public void InitSetting()
    {
        isVoice = SavedState.Voice.Get() == 1;
        isShock = SavedState.Shock.Get() == 1;
        isAlert = SavedState.PriceAlert.Get() == 1;
        VoiceStatus();
        ShockStatus();
        AlertStatus();
        TextSizeStatus();
        lanIndex = IconIndexOf(SavedState.LanguageType.Get());
        lanIcon.Sprite = iconList[lanIndex];
    }

    /// <summary>Shows the sound switch's state, resumes or pauses the audio to match and stores it.</summary>
    public void VoiceStatus()
    {
        if (isVoice)
        {
            SpriteOf(voice).Sprite = voiceList[0];
            if (SavedState.Voice.Get() == 0) BackManager.Instance.PlayAudio();
            SavedState.Voice.Set(1);
        }
        else
        {
            SpriteOf(voice).Sprite = voiceList[1];
            BackManager.Instance.PauseAudio();
            SavedState.Voice.Set(0);
        }
    }

    /// <summary>Shows the haptics switch's state, turns haptics on or off to match and stores it.</summary>
    public void ShockStatus()
    {
        SpriteOf(shock).Sprite = isShock ? shockList[0] : shockList[1];
        Engine.Services.Haptics.Enabled = isShock;
        SavedState.Shock.Set(isShock ? 1 : 0);
    }

    /// <summary>Shows the price alerts' switch and stores it; the buyers read it at each price step.</summary>
    public void AlertStatus()
    {
        SpriteOf(alert).Sprite = isAlert ? alertList[0] : alertList[1];
        SavedState.PriceAlert.Set(isAlert ? 1 : 0);
    }

    /// <summary>The reading size's button: the next size, stored and applied to every text at once.</summary>
    public void StepTextSize()
    {
        if (!OfRunningEngine) return;
        ReadingSize.Step(Engine);
        TextSizeStatus();
    }

    public void TextSizeStatus() => textSizeText.Content = ReadingSize.Label(ReadingSize.Current);

    private bool InHeadquarters => GameObject.Scene.Name == Common.HeadquartersScene;

    private void ShowLanguage()
    {
        lanIcon.Sprite = iconList[lanIndex];
        Localization.Instance.ChangeLanguage(iconList[lanIndex]);
    }

    // The first icon whose name contains the language; a damaged stored name falls back to English, then to the first icon.
    private int IconIndexOf(string language)
    {
        var index = iconList.FindIndex(icon => icon.Contains(language, StringComparison.Ordinal));
        if (index < 0) index = iconList.FindIndex(icon => icon.Contains(LanguageNames.English, StringComparison.Ordinal));
        return Math.Max(index, 0);
    }

    private static Image SpriteOf(Button button) =>
        button.GetComponent<Image>() ?? throw new InvalidOperationException($"The switch \"{button.Name}\" has no image.");
}
