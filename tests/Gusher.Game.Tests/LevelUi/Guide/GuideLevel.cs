using System.Numerics;
using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.LevelUi;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.LevelUi.Guide;

/// <summary>
/// The real tutorial level on a headless 1920 × 1080 engine with the shipped language tables, and the moves a player
/// makes in it: pressing interface elements, dragging shop buttons onto the ground, drawing pipes.
/// </summary>
public sealed class GuideLevel
{
    public const int FramesPerSecond = 60;

    public static readonly GameTexts Texts = GameTexts.Read(GameTexts.DefaultFolder);

    /// <summary>The tutorial in <paramref name="language"/>; <paramref name="withLoading"/> registers every scene of the game, so the way out leads on to the headquarters.</summary>
    public GuideLevel(string language = LanguageNames.English, bool tutorialDone = false, bool withLoading = false)
    {
        Localization.currentLanguage = LanguageType.English;
        Host = LevelLaunch.Open(TestServices.Create(seed: 3, localization: Texts.CreatePackage()), GameManager.GuideScene, withLoading, () =>
        {
            SavedState.LanguageType.Set(language);
            if (tutorialDone) SavedState.GameGuide.Set();
        });
        Driver = new SceneDriver(Host);
        Guide = Engine.FindObjectOfType<UIGuidePanel>()!;
        Manager = Engine.FindObjectOfType<GameManager>()!;
    }

    /// <summary>The tutorial the game in <paramref name="host"/> has opened, from the headquarters' start panel say.</summary>
    public GuideLevel(HeadlessHost host)
    {
        Host = host;
        Driver = new SceneDriver(Host);
        Guide = Engine.FindObjectOfType<UIGuidePanel>()!;
        Manager = Engine.FindObjectOfType<GameManager>()!;
    }

    public HeadlessHost Host { get; }

    public GameEngine Engine => Host.Engine;

    public SceneDriver Driver { get; }

    public UIGuidePanel Guide { get; }

    public GameManager Manager { get; }

    public RecordingAudio Audio => (RecordingAudio)Engine.Services.Audio;

    public MemoryLog Log => (MemoryLog)Engine.Services.Log;

    public void Seconds(float seconds) => Driver.Seconds(seconds);

    /// <summary>Runs until the mayor has walked in and the opening bubble shows.</summary>
    public GuideLevel Arrived()
    {
        Assert.True(Driver.RunUntil(() => Guide.canvas!.ActiveSelf, 4f), "the mayor never arrived");
        return this;
    }

    /// <summary>Runs until the tutorial has reached <paramref name="step"/>.</summary>
    public void RunToStep(int step, float maxSeconds) =>
        Assert.True(Driver.RunUntil(() => Guide.stepNum >= step, maxSeconds), $"step {step} never came (at {Guide.stepNum})");

    public void Press(GameObject element) => Driver.Click(element);

    /// <summary>Makes every move the mayor asks for, up to the last bubble, as a player would.</summary>
    public void PlayToTheLastStep()
    {
        Arrived();
        PressBubbleButton(0, GuidePanelBuilder.StartButtonName);
        DragOnto(Guide.propList[0], 0.3f);
        RunToStep(2, maxSeconds: 6f);
        var oil = Guide.oil!;
        DragOnto(Guide.propList[1], oil.Transform.Position.X);
        RunToStep(3, maxSeconds: 1f);
        var rig = Guide.machine!;
        DrawPipe(rig.Transform.Position - Vector3.UnitY, oil.Transform.Position);
        RunToStep(4, maxSeconds: 10f);
        DragOnto(Guide.propList[2], rig.Transform.Position.X + 3f);
        RunToStep(5, maxSeconds: 20f);
        Seconds(1f);
        Press(Manager.Incs[0].addBtn.GameObject);
        RunToStep(UIGuidePanel.LastStep, maxSeconds: 50f);
    }

    public void PressBubbleButton(int step, string name) => Press(Guide.talkList[step].Transform.Find(name)!.GameObject);

    /// <summary>Drags a shop button onto the surface at <paramref name="x"/>.</summary>
    public void DragOnto(GameObject button, float x)
    {
        Driver.Drag(CentreOf(button), ScreenOf(new Vector3(x, 1f, 0f)), steps: 12);
        Driver.Step(2);
    }

    public void DrawPipe(Vector3 from, Vector3 to) => Driver.Drag(ScreenOf(from), ScreenOf(to));

    /// <summary>The visible bubble's text, or null when none shows.</summary>
    public string? VisibleBubbleText()
    {
        var visible = Guide.talkList.Where(bubble => bubble.ActiveInHierarchy).ToList();
        return visible.Count == 1 ? visible[0].Transform.Find("Text")!.GameObject.GetComponent<Text>()!.Content : null;
    }

    public static string TextOf(string language, string label) => Texts.Tables.Single(t => t.Language == language).Texts[label];

    public Vector2 ScreenOf(Vector3 world) => Driver.ScreenOf(world);

    public static void AssertNear(Vector2 expected, Vector2 actual, float slack) =>
        Assert.True(Vector2.Distance(expected, actual) <= slack, $"expected {expected}, got {actual}");

    public static Vector2 CentreOf(GameObject element) => SceneDriver.CentreOf(element);
}
