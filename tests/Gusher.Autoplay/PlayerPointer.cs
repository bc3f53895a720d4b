using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;

namespace Gusher.Autoplay;

/// <summary>
/// The player's finger on a level: finds where things are on the screen from the scene's objects (interface elements
/// by their screen rectangles, world objects through the main camera) and presses, drags and releases there. Every
/// gesture runs frames; nothing is changed in the level except through the pointer.
/// </summary>
public sealed class PlayerPointer
{
    /// <summary>Height above the ground line at which a prop is carried to its place, clear of the trash areas.</summary>
    private const float CarryHeight = 1.5f;

    private readonly SceneDriver _driver;
    private Vector2 _held;

    public PlayerPointer(SceneDriver driver) => _driver = driver;

    /// <summary>The screen point over a world point.</summary>
    public Vector2 ScreenOf(Vector3 world) => _driver.ScreenOf(world);

    /// <summary>The centre of an interface element on the screen, on the screen canvas or on a world canvas.</summary>
    public static Vector2 ScreenOf(GameObject element) => SceneDriver.CentreOf(element);

    /// <summary>
    /// Where a finger can reach an interface element: its centre, or else the first point of a grid over it where
    /// nothing else lies on top; null when the element is hidden or wholly covered.
    /// </summary>
    public Vector2? VisiblePointOf(GameObject element) => _driver.VisiblePointOf(element);

    /// <summary>A press and release on the visible part of an interface element; false when none of it can be reached.</summary>
    public bool Press(GameObject element) => _driver.Press(element);

    /// <summary>Presses a buyer's + button.</summary>
    public bool PressAdd(Inc buyer) => Press(buyer.addBtn.GameObject);

    /// <summary>Presses a buyer's − button.</summary>
    public bool PressReduce(Inc buyer) => Press(buyer.reduceBtn.GameObject);

    /// <summary>
    /// Drags a prop from its shop button and lets go over the ground at <paramref name="x"/>: up from the shop drawer,
    /// across at carrying height, a short rest, release. Returns the prop placed, or null when the shop refused it (too
    /// dear, blocked, behind its advert lock, which brings up the unlock window) or the button is not there.
    /// </summary>
    public GameObject? DragProp(PropsType type, float x)
    {
        var button = ShopButton(type);
        if (button == null || type == PropsType.Radar || !Carry(button, x)) return null;
        return Drop(button);
    }

    /// <summary>
    /// Picks a prop up from its shop button and carries it, still held, to carrying height over <paramref name="x"/>;
    /// false when the shop refused it or the button cannot be reached (the finger is lifted again then).
    /// </summary>
    public bool Carry(DragSpawn button, float x)
    {
        if (Reach(button.GameObject) is not { } from) return false;
        var carry = ScreenOf(new Vector3(0f, Car.GroundY + CarryHeight, 0f)).Y;
        _held = ScreenOf(new Vector3(x, Car.GroundY + CarryHeight, 0f));
        _driver.PointerDown(from);
        _driver.Move(from, new Vector2(from.X, carry));
        _driver.Move(new Vector2(from.X, carry), _held);
        for (var i = 0; i < SceneDriver.RestFrames; i++) _driver.PointerMove(_held);
        if (button._objDragSpawning.ActiveSelf) return true;
        _driver.PointerUp(_held);
        return false;
    }

    /// <summary>Lets go of the prop carried from <paramref name="button"/>; the prop placed, or null when it was refused there.</summary>
    public GameObject? Drop(DragSpawn button)
    {
        var ghost = button._objDragSpawning.GetComponent<PropPrefab>()!;
        var placedName = ghost.prefab.Name + "(Clone)";
        var parent = ghost.Transform.Parent!;
        var before = ScreenReach.Placed(parent, placedName);
        _driver.PointerUp(_held);
        return ScreenReach.Placed(parent, placedName).Except(before).FirstOrDefault();
    }

    /// <summary>Drags the radar from its button and lets go over a point underground; true when it was used there.</summary>
    public bool DragRadar(Vector2 at)
    {
        var button = ShopButton(PropsType.Radar);
        if (button == null || Reach(button.GameObject) is not { } from) return false;
        var spent = SpendManager.Instance.GetPropSpendPrice("Radar");
        var to = ScreenOf(new Vector3(at, 0f));
        var corner = new Vector2(from.X, ScreenOf(new Vector3(0f, at.Y, 0f)).Y);
        _driver.PointerDown(from);
        _driver.Move(from, corner);
        _driver.Move(corner, to);
        _driver.Release(to);
        _driver.RunUntil(() => !button._objDragSpawning.ActiveSelf, 2f);
        return SpendManager.Instance.GetPropSpendPrice("Radar") > spent;
    }

    /// <summary>
    /// Draws a pipe: presses <paramref name="node"/>, moves in steps to the world point <paramref name="to"/>, rests and
    /// releases. True when a pipe was laid (and paid for).
    /// </summary>
    public bool DrawPipe(Node node, Vector2 to)
    {
        var pipes = node.machine.pipelineList.Count;
        if (Uncover(node.icon.GameObject) is not { } from) return false;
        _driver.Drag(from, ScreenOf(new Vector3(to, 0f)), rest: SceneDriver.RestFrames);
        return node.machine.pipelineList.Count > pipes;
    }

    /// <summary>
    /// Where to press an element of the interface (a shop button, the truck upgrade offer): its visible part, after
    /// opening the side drawer that holds it when the drawer is closed; null when it cannot be reached.
    /// </summary>
    public Vector2? Reach(GameObject element)
    {
        if (VisiblePointOf(element) is { } point) return point;
        var control = UIControlPanel.Instance;
        var isLeft = element.Transform.IsChildOf(control.leftRegion.Transform);
        if (!isLeft && !element.Transform.IsChildOf(control.rightRegion.Transform)) return null;
        var region = isLeft ? control.leftRegion : control.rightRegion;
        if (isLeft ? control.isShowLeft : control.isShowRight) return null;
        if (!Press(isLeft ? control.leftBtn : control.rightBtn)) return null;
        _driver.RunUntil(() => region.Transform.LocalScale.X >= 0.99f, 1f);
        return VisiblePointOf(element);
    }

    /// <summary>A press and release on an interface element, opening its drawer first when it is in a closed one.</summary>
    public bool PressReaching(GameObject element)
    {
        if (Reach(element) is not { } point) return false;
        _driver.Click(point);
        return true;
    }

    /// <summary>Where to press a world element, after closing the side drawers when one of them lies over it.</summary>
    public Vector2? Uncover(GameObject element)
    {
        if (VisiblePointOf(element) is { } point) return point;
        var control = UIControlPanel.Instance;
        if (control.isShowLeft) Press(control.leftCloseBtn);
        if (control.isShowRight) Press(control.rightCloseBtn);
        _driver.RunUntil(() => control.leftRegion.Transform.LocalScale.X <= 0.01f && control.rightRegion.Transform.LocalScale.X <= 0.01f, 1f);
        return VisiblePointOf(element);
    }

    /// <summary>A prop held back by its advert lock brings up the unlock window: the player closes it.</summary>
    public void CloseUnlockOffer()
    {
        if (!UIUnlockPropsPanel.Exists || !UIUnlockPropsPanel.Instance.GameObject.ActiveInHierarchy) return;
        var panel = UIUnlockPropsPanel.Instance;
        _driver.RunUntil(() => panel.win.Transform.LocalScale.X >= 0.99f, 1f);
        var close = panel.win.GetComponentsInChildren<Button>().FirstOrDefault(b => b.GameObject.Name == "Close");
        if (close != null && Press(close.GameObject)) _driver.RunUntil(() => !panel.GameObject.ActiveInHierarchy, 1f);
    }

    /// <summary>The shop button of a kind, when the shop shows it.</summary>
    public DragSpawn? ShopButton(PropsType type) =>
        GameManager.Instance.propBtnList.FirstOrDefault(b => b.propsType == type && b.GameObject.ActiveInHierarchy);
}
