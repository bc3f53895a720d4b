using System.Numerics;
using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Services.Adverts;

namespace Gusher.Desktop.Tests.Drawing;

/// <summary>
/// A level scene run headless for screenshots, with the game's own texts and text measurer so that the interface
/// reads as a player sees it. The scripts act on it through the pointer only: presses and drags at screen points,
/// found from the scene's objects as a player would find them by eye.
/// </summary>
internal sealed class ShotLevel
{
    /// <summary>Opens <paramref name="scene"/>; with <paramref name="allScenes"/> every scene of the game is there to go on to.</summary>
    public ShotLevel(string scene, long seed, LevelShotCamera camera, bool tutorialDone, bool allScenes = false)
    {
        var services = TestServices.Create(seed, localization: camera.Texts.CreatePackage(), textMeasurer: camera.Layout);
        Host = LevelLaunch.Open(services, scene, allScenes, () =>
        {
            CityUpgrades.None.Store();
            if (tutorialDone) SavedState.GameGuide.Set();
        }, LevelShotCamera.Width, LevelShotCamera.Height);
        Driver = new SceneDriver(Host);
        Pointer = new PlayerPointer(Driver);
        // The game's first scene brings the advert manager, which outlives every scene; a level opened directly has none.
        new GameObject(nameof(GoogleAdManager)).AddComponent<GoogleAdManager>();
    }

    public HeadlessHost Host { get; }

    public GameEngine Engine => Host.Engine;

    public SceneDriver Driver { get; }

    public PlayerPointer Pointer { get; }

    public static GameManager Manager => GameManager.Instance;

    /// <summary>The HUD's calendar has reached the level's end date.</summary>
    public static bool HasEnded => Manager.targetDate != default && UIMainPanel.Instance.nowDate >= Manager.targetDate;

    /// <summary>The settlement has opened (the shop bar hides when it does).</summary>
    public static bool IsSettled => !Manager.props.ActiveSelf;

    public void Seconds(float seconds) => Driver.Seconds(seconds);

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when it did not within <paramref name="maxSeconds"/>.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds) => Driver.RunUntil(condition, maxSeconds);

    public Vector2 ScreenOf(Vector3 world) => Driver.ScreenOf(world);

    /// <summary>A press and release on the visible part of an interface element; false when none of it can be reached.</summary>
    public bool Press(GameObject element) => Driver.Press(element);

    /// <summary>
    /// Drags a prop from its shop button to the ground at <paramref name="x"/>: up from the button, across at carrying
    /// height, a short rest, release. Returns the prop placed, or null when the shop refused it.
    /// </summary>
    public GameObject? DragProp(DragSpawn button, float x) => Carry(button, x) ? Drop(button) : null;

    /// <summary>
    /// Picks a prop up from its shop button and carries it, still held, to carrying height over <paramref name="x"/>;
    /// false when the shop refused it (the finger is lifted again then).
    /// </summary>
    public bool Carry(DragSpawn button, float x) => Pointer.Carry(button, x);

    /// <summary>Lets go of the prop carried from <paramref name="button"/>; the prop placed, or null when it was refused there.</summary>
    public GameObject? Drop(DragSpawn button) => Pointer.Drop(button);

    /// <summary>Draws a pipe from <paramref name="node"/> to a world point; true when it was laid.</summary>
    public bool DrawPipe(Node node, Vector2 to) => Pointer.DrawPipe(node, to);

    /// <summary>Where a finger can press an element: its centre, or the first point of a grid over it that nothing covers.</summary>
    public Vector2? VisiblePointOf(GameObject element) => Driver.VisiblePointOf(element);
}
