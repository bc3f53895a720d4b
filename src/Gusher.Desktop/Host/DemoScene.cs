/*
 * Assembles a playable demo scene entirely from code. Build runs five steps that each create their
 * own objects and hand nothing to one another; the links between them are made later, when the
 * camera's audio component and the advert button look up the managers through their static
 * Instance. The world steps place things in world units and layer them by sorting order, while the
 * interface steps place widgets by anchor and offset on canvases. Movement and reactions are set
 * up here as endless tweens and listeners, which then run without another call into this class.
 */
using System.Globalization;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.Scenes.Prefabs;
using Gusher.Game.Services;
using Gusher.Game.Services.Adverts;
using EngineColor = Gusher.Engine.Core.Color;

namespace Gusher.Desktop.Host;

/// <summary>
/// A scene that shows what the engine can draw: sprites moving and turning, lines, a cut ground cover,
/// particles, and an interface panel with a counting button, a slider and texts in the seven languages.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";

    /// <summary>The sky behind everything: the camera's background colour.</summary>
    public static readonly EngineColor Sky = EngineColor.FromHex("#8FC7E8");

    /// <summary>One sample sentence per language.</summary>
    public static readonly IReadOnlyList<string> Greetings =
    [
        "English: Oil price $1,250",
        "سعر النفط ١٢٥٠ دولار",
        "中文：石油价格",
        "繁體中文：石油價格",
        "Indonesia: Harga minyak",
        "Português: Preço do petróleo",
        "Русский: Цена нефти",
    ];

    public static void Build(Scene scene)
    {
        BuildCamera();
        BuildGround();
        BuildProps();
        BuildInterface();
        BuildServices();
    }

    private static void BuildCamera()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var lens = camera.AddComponent<Camera>();
        lens.OrthographicSize = 5.4f;
        lens.BackgroundColor = Sky;
        // Plays through BackManager.Instance from its first Update on, so BuildServices must have
        // created that manager before the scene starts running.
        camera.AddComponent<DemoSceneAudio>();
    }

    /// <summary>
    /// Layers rise from the sun (-20) through the ground (-10) and the oil pocket (0) to the cover
    /// (5), so the pocket shows only where the cover is cut. The cover spans x -10 to 10 like the
    /// ground but stops at y -0.4, leaving a strip of 0.4 of the ground's top bare. The first stamp
    /// shares the pocket's centre, (-3, -3); move both together.
    /// </summary>
    private static void BuildGround()
    {
        Sprite("Ground", "ground", new Vector3(0f, -3f, 1f), new Vector2(20f, 6f), order: -10);
        Sprite("Sun", "sun", new Vector3(-6.5f, 3.6f, 2f), new Vector2(1.4f, 1.4f), order: -20);
        var cover = new GameObject("Ground Cover").AddComponent<GroundCover>();
        cover.SetBounds(new Vector2(-10f, -6f), new Vector2(20f, 5.6f));
        cover.Tint = EngineColor.FromHex("#C9A66B");
        cover.SortingOrder = 5;
        cover.Stamp(new Vector2(-3f, -3f), 1.2f);
        cover.Stamp(new Vector2(2.5f, -4f), new Vector2(3f, 1.2f), 20f);
        Sprite("Oil pocket", "oil", new Vector3(-3f, -3f, 0.5f), new Vector2(1.6f, 1f), order: 0);
    }

    private static void BuildProps()
    {
        var rig = Sprite("Rig", "rig", new Vector3(-3f, 0.9f, 0f), new Vector2(1.2f, 1.8f), order: 10);
        // Minus one loops forever: 1.2 seconds out to 8 degrees and 1.2 back, a cycle of 2.4
        // seconds.
        rig.Transform.DORotate(new Vector3(0f, 0f, 8f), 1.2f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        var pipe = new GameObject("Pipe").AddComponent<LineRenderer>();
        // The count comes first so that points 0 and 1 exist when they are set. The lower end, y
        // -2.6, lies just inside the oil pocket, whose top is at -3 + 0.5 = -2.5; order 8 draws
        // the pipe over the cover and under the rig.
        pipe.PositionCount = 2;
        pipe.SetPosition(0, new Vector3(-3f, 0f, 0f));
        pipe.SetPosition(1, new Vector3(-3f, -2.6f, 0f));
        pipe.StartWidth = pipe.EndWidth = 0.18f;
        pipe.StartColor = EngineColor.FromHex("#5A5F66");
        pipe.EndColor = EngineColor.FromHex("#2E3236");
        pipe.SortingOrder = 8;
        Sprite("Tank", "tank", new Vector3(-1f, 0.7f, 0f), new Vector2(1.4f, 1.4f), order: 10);
        var truck = Sprite("Truck", "car1", new Vector3(7f, 0.45f, 0f), new Vector2(1.6f, 0.9f), order: 12);
        truck.Transform.DOMoveX(8.7f, 2.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutQuad);
        var spill = new GameObject("Spill");
        // The top of the rig: its centre at 0.9 plus half its height of 1.8. At 40 particles a
        // second living 1.2 seconds each, about 48 are in the air at once.
        spill.Transform.LocalPosition = new Vector3(-3f, 1.8f, 0f);
        var effect = spill.AddComponent<ParticleEffect>();
        effect.Kind = "spill";
        effect.Looping = true;
        effect.EmissionRate = 40f;
        effect.StartLifetime = 1.2f;
        effect.StartSpeed = 2.5f;
        effect.StartSize = 0.14f;
        effect.StartColor = EngineColor.FromHex("#1B1B1F");
        effect.Gravity = new Vector2(0f, -6f);
        effect.Direction = new Vector2(0f, 1f);
        effect.Spread = 35f;
        effect.SortingOrder = 20;
        effect.Play();
    }

    private static void BuildInterface()
    {
        var canvas = UiBuilder.Canvas("Canvas");
        // Offsets run from the anchor to the widget's centre: 340 in from the right edge less half
        // the width of 640 leaves a margin of 20.
        var panel = UiBuilder.Image(canvas.Transform, "Panel", UiLayout.Anchored(new Vector2(1f, 1f), new Vector2(-340f, -320f), new Vector2(640f, 580f)),
            sprite: "panel", color: EngineColor.White);
        UiBuilder.Text(panel.Transform, "Title", "Gusher engine demo", UiLayout.Anchored(new Vector2(0.5f, 1f), new Vector2(0f, -45f), new Vector2(600f, 60f)),
            44f, color: EngineColor.White).OutlineColor = EngineColor.FromHex("#2B3A55");
        // Rows are 48 high and 50 apart, the first centred 115 below the panel's top. The seventh
        // ends at 115 + 300 + 24 = 439 of 580; nine rows would fit, a tenth would end at 589.
        for (var i = 0; i < Greetings.Count; i++)
        {
            // Index 1 is the Arabic sentence, which reads from right to left; reordering Greetings
            // means changing this index too.
            var alignment = i == 1 ? TextAlignment.MiddleRight : TextAlignment.MiddleLeft;
            UiBuilder.Text(panel.Transform, "Greeting" + i, Greetings[i],
                UiLayout.Anchored(new Vector2(0.5f, 1f), new Vector2(0f, -115f - i * 50f), new Vector2(580f, 48f)), 34f, alignment,
                EngineColor.FromHex("#1E2430"));
        }
        var clicks = 0;
        var button = UiBuilder.Button(canvas.Transform, "Button", UiLayout.Anchored(new Vector2(0f, 0f), new Vector2(230f, 110f), new Vector2(360f, 110f)),
            "Press me", sprite: "button", color: EngineColor.White);
        // Qualified because plain Text would bind to the namespace Gusher.Desktop.Text, which is
        // nearer than the using directives.
        var label = button.GameObject.GetComponentInChildren<Engine.UI.Text>()!;
        // The listener captures clicks, so the count lasts as long as the button and starts again
        // at zero with each Build. It is raised before formatting: the first press shows "Pressed
        // 1".
        button.OnClick.AddListener(() => label.Content = string.Create(CultureInfo.InvariantCulture, $"Pressed {++clicks}"));
        var slider = UiBuilder.Slider(canvas.Transform, "Slider", UiLayout.Anchored(new Vector2(0f, 0f), new Vector2(650f, 110f), new Vector2(400f, 36f)),
            value: 0.6f, handle: true, fillColor: EngineColor.FromHex("#F2A63B"));
        slider.GetComponent<Image>()!.Color = EngineColor.FromHex("#3C4658");
    }

    /// <summary>The music manager, the advert manager, the settings panel and the two buttons that open them.</summary>
    private static void BuildServices()
    {
        new GameObject("BackManager").AddComponent<BackManager>().musicClip = BackManager.MusicClipFor("Main");
        new GameObject("GoogleAdManager").AddComponent<GoogleAdManager>();
        var adButtons = new GameObject("AdBtnManager").AddComponent<AdBtnManager>();
        var canvas = UiBuilder.Canvas("Buttons", 10);
        // Built before the button below, which takes the panel's Active method as its press
        // handler.
        var settings = SettingPanelBuilder.Build(UiBuilder.Canvas("SettingCanvas", 100).Transform);
        var settingsButton = UiBuilder.Button(canvas.Transform, "SettingsButton", UiLayout.Anchored(new Vector2(0f, 1f), new Vector2(170f, -90f), new Vector2(260f, 120f)),
            null, settings.Active, sprite: "button_settings", color: EngineColor.White);
        // The button gets null for its own text, and the label is made separately so that a
        // LocalizedText can be attached to it.
        var settingsLabel = UiBuilder.Text(settingsButton.Transform, "Label", "Settings", UiLayout.Stretch(), 44f, color: EngineColor.Black);
        settingsLabel.GameObject.AddComponent<LocalizedText>().label = "Settings";
        // The lambda looks up the manager at each press, not while the scene is being built.
        var advert = UiBuilder.Button(canvas.Transform, "AdvertButton", UiLayout.Anchored(new Vector2(0f, 1f), new Vector2(560f, -90f), new Vector2(460f, 120f)),
            null, () => GoogleAdManager.Instance.ShowRewardAd(AdType.Pass), sprite: "button_advert", color: EngineColor.White);
        var label = UiBuilder.Text(advert.Transform, "Label", "Watch", UiLayout.Stretch(), 44f, color: EngineColor.Black);
        label.GameObject.AddComponent<LocalizedText>().label = "Watch advert";
        var spinner = UiBuilder.Image(advert.Transform, "FailWait", UiLayout.Anchored(new Vector2(1f, 0.5f), new Vector2(-50f, 0f), new Vector2(60f, 60f)), "spinner");
        spinner.GameObject.AddComponent<FailWait>();
        adButtons.BtnList.Add(advert);
    }

    /// <summary>
    /// Returns the renderer so that callers can go on to animate the object through its Transform,
    /// as the rig and the truck do.
    /// </summary>
    private static SpriteRenderer Sprite(string name, string sprite, Vector3 position, Vector2 size, int order)
    {
        var obj = new GameObject(name);
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = size;
        renderer.SortingOrder = order;
        return renderer;
    }
}
