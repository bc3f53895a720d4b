using System.Numerics;
using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes;
using Gusher.Game.Services.Adverts;

namespace Gusher.Desktop.Tests.Drawing;

/// <summary>
/// A level scene run headless for screenshots, with the game's own texts and text measurer so that the interface
/// reads as a player sees it. The scripts act on it through the pointer only: presses and drags at screen points,
/// found from the scene's objects as a player would find them by eye.
/// </summary>
internal sealed class ShotLevel
{
    /// <summary>Frames the finger rests on its target before lifting, so the level sees where it came to rest.</summary>
    private const int RestFrames = 3;

    private const int DragSteps = 10;

    /// <summary>Points across and down an interface element tried when its centre is covered.</summary>

    /// <summary>Height above the surface at which a prop is carried to its place, clear of the trash areas.</summary>
    private const float CarryHeight = 1.5f;

    private Vector2 _held;

    /// <summary>Opens <paramref name="scene"/>; with <paramref name="allScenes"/> every scene of the game is there to go on to.</summary>
    public ShotLevel(string scene, long seed, LevelShotCamera camera, bool tutorialDone, bool allScenes = false)
    {
        GameManager.totalCoin = 0;
        GameManager.isUpgradeCar = false;
        GameManager.isGameGuide = false;
        var services = TestServices.Create(seed, localization: camera.Texts.CreatePackage(), textMeasurer: camera.Layout);
        Host = new HeadlessHost(services, width: LevelShotCamera.Width, height: LevelShotCamera.Height);
        Engine.MakeCurrent();
        CityUpgrades.None.Store();
        if (tutorialDone) SavedState.GameGuide.Set();
        if (allScenes) GameScenes.RegisterAll(Engine.SceneManager);
        else GameScenes.Register(Engine.SceneManager);
        Host.LoadScene(scene);
        // The game's first scene brings the advert manager, which outlives every scene; a level opened directly has none.
        new GameObject(nameof(GoogleAdManager)).AddComponent<GoogleAdManager>();
    }

    public HeadlessHost Host { get; }

    public GameEngine Engine => Host.Engine;

    public static GameManager Manager => GameManager.Instance;

    /// <summary>The HUD's calendar has reached the level's end date.</summary>
    public static bool HasEnded => Manager.targetDate != default && UIMainPanel.Instance.nowDate >= Manager.targetDate;

    /// <summary>The settlement has opened (the shop bar hides when it does).</summary>
    public static bool IsSettled => !Manager.props.ActiveSelf;

    public void Seconds(float seconds) => Host.Step(Math.Max(1, (int)MathF.Round(seconds / Host.FrameTime)));

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when it did not within <paramref name="maxSeconds"/>.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds) => condition() || Host.RunUntil(condition, (int)MathF.Ceiling(maxSeconds / Host.FrameTime));

    public Vector2 ScreenOf(Vector3 world)
    {
        var screen = Engine.MainCamera!.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>A press and release on the visible part of an interface element; false when none of it can be reached.</summary>
    public bool Press(GameObject element)
    {
        if (VisiblePointOf(element) is not { } point) return false;
        Host.Click(point);
        return true;
    }

    /// <summary>
    /// Drags a prop from its shop button to the ground at <paramref name="x"/>: up from the button, across at carrying
    /// height, a short rest, release. Returns the prop placed, or null when the shop refused it.
    /// </summary>
    public GameObject? DragProp(DragSpawn button, float x) => Carry(button, x) ? Drop(button) : null;

    /// <summary>
    /// Picks a prop up from its shop button and carries it, still held, to carrying height over <paramref name="x"/>;
    /// false when the shop refused it (the finger is lifted again then).
    /// </summary>
    public bool Carry(DragSpawn button, float x)
    {
        if (Reach(button.GameObject) is not { } from) return false;
        var carry = ScreenOf(new Vector3(0f, Car.GroundY + CarryHeight, 0f)).Y;
        _held = ScreenOf(new Vector3(x, Car.GroundY + CarryHeight, 0f));
        Host.PointerDown(from);
        Move(from, new Vector2(from.X, carry));
        Move(new Vector2(from.X, carry), _held);
        for (var i = 0; i < RestFrames; i++) Host.PointerMove(_held);
        if (button._objDragSpawning.ActiveSelf) return true;
        Host.PointerUp(_held);
        return false;
    }

    /// <summary>Lets go of the prop carried from <paramref name="button"/>; the prop placed, or null when it was refused there.</summary>
    public GameObject? Drop(DragSpawn button)
    {
        var ghost = button._objDragSpawning.GetComponent<PropPrefab>()!;
        var placedName = ghost.prefab.Name + "(Clone)";
        var parent = ghost.Transform.Parent!;
        var before = Placed(parent, placedName);
        Host.PointerUp(_held);
        return Placed(parent, placedName).Except(before).FirstOrDefault();
    }

    /// <summary>Draws a pipe from <paramref name="node"/> to a world point; true when it was laid.</summary>
    public bool DrawPipe(Node node, Vector2 to)
    {
        var pipes = node.machine.pipelineList.Count;
        if (Uncover(node.icon.GameObject) is not { } from) return false;
        Host.PointerDown(from);
        var end = ScreenOf(new Vector3(to, 0f));
        Move(from, end);
        Release(end);
        return node.machine.pipelineList.Count > pipes;
    }

    /// <summary>Where a finger can press an element: its centre, or the first point of a grid over it that nothing covers.</summary>
    public Vector2? VisiblePointOf(GameObject element) => ScreenReach.VisiblePointOf(Engine.EventSystem, element);

    // A shop button in a closed side drawer is reached by opening the drawer first.
    private Vector2? Reach(GameObject element)
    {
        if (VisiblePointOf(element) is { } point) return point;
        var control = UIControlPanel.Instance;
        var isLeft = element.Transform.IsChildOf(control.leftRegion.Transform);
        if (!isLeft && !element.Transform.IsChildOf(control.rightRegion.Transform)) return null;
        if (!Press(isLeft ? control.leftBtn : control.rightBtn)) return null;
        var region = isLeft ? control.leftRegion : control.rightRegion;
        RunUntil(() => region.Transform.LocalScale.X >= 0.99f, 1f);
        return VisiblePointOf(element);
    }

    // A world element under an open side drawer is reached by closing the drawers.
    private Vector2? Uncover(GameObject element)
    {
        if (VisiblePointOf(element) is { } point) return point;
        var control = UIControlPanel.Instance;
        if (control.isShowLeft) Press(control.leftCloseBtn);
        if (control.isShowRight) Press(control.rightCloseBtn);
        RunUntil(() => control.leftRegion.Transform.LocalScale.X <= 0.01f && control.rightRegion.Transform.LocalScale.X <= 0.01f, 1f);
        return VisiblePointOf(element);
    }

    private void Move(Vector2 from, Vector2 to)
    {
        for (var i = 1; i <= DragSteps; i++) Host.PointerMove(Vector2.Lerp(from, to, (float)i / DragSteps));
    }

    private void Release(Vector2 at)
    {
        for (var i = 0; i < RestFrames; i++) Host.PointerMove(at);
        Host.PointerUp(at);
    }

    private static List<GameObject> Placed(Transform parent, string name) => ScreenReach.Placed(parent, name);
}
