using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.Services;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.LevelUi;

/// <summary>
/// Leads the player step by step through the tutorial level: the mayor walks in, a speech bubble per step says what
/// to do next, and a pointing hand moves to what must be pressed. Steps only go forward; a step not above the one
/// reached is refused, a later one skips ahead. Reaching the last step finishes the tutorial for good.
/// </summary>
public sealed class UIGuidePanel : Singleton<UIGuidePanel>
{
    public const string PoseParameter = "Animator_Int";
    public const int WalkPose = 0;
    public const int TalkPose = 2;
    public const float MayorScale = 0.5f;
    public const float MayorStopX = 5f;
    public const float MayorWalkTime = 2f;
    public const float HandMoveTime = 1.5f;
    public const int LastStep = 7;

    /// <summary>How far below the rig, in canvas units, the hand starts showing where a pipe begins.</summary>
    public const float PipeStartDrop = 80f;

    private const string StepSound = "UnActive";
    private const int ExplorerButton = 0;
    private const int RigButton = 1;
    private const int TruckButton = 2;

    public Animator? mayorAni;
    public GameObject? canvas;
    public int stepNum;
    public List<GameObject> propList = new();
    public GameObject hand = null!;
    public List<GameObject> talkList = new();
    public Tween? tween;
    public Explorer? explorer;
    public GameObject? machine;
    public GameObject? oil;

    protected override void Start() => MayorShow();

    /// <summary>The mayor walks in at half size; once there he talks and the tutorial layer shows.</summary>
    public void MayorShow()
    {
        if (mayorAni == null)
        {
            MayorArrived();
            return;
        }
        var mayor = mayorAni.Transform;
        mayor.LocalScale = new Vector3(MayorScale, MayorScale, 1f);
        mayorAni.GameObject.SetActive(true);
        mayorAni.SetInteger(PoseParameter, WalkPose);
        mayor.DOLocalMoveX(MayorStopX, MayorWalkTime).SetEase(Ease.Linear).OnComplete(MayorArrived);
    }

    /// <summary>The opening bubble's control: the explorer button appears and the hand shows it the way to the ground.</summary>
    public void ToStep1()
    {
        if (!Advance(1)) return;
        var button = Entry(ExplorerButton);
        button?.SetActive(true);
        if (button != null) PointHand(button.Transform.Position, Vector2.Zero);
        BackManager.Instance.PlaySound(StepSound, 1f);
    }

    /// <summary>The explorer found oil: the rig button appears and the hand points from it to the explorer.</summary>
    public void ToStep2()
    {
        if (!Advance(2)) return;
        HideHand();
        var button = Entry(RigButton);
        button?.SetActive(true);
        if (button != null && IsLive(explorer)) PointHand(button.Transform.Position, InterfacePoint(explorer!.Transform.Position));
    }

    /// <summary>The rig stands: its button goes, and the hand draws the pipe from below the rig down to the oil found.</summary>
    public void ToStep3()
    {
        if (!Advance(3)) return;
        Entry(RigButton)?.SetActive(false);
        if (!IsLive(machine) || !IsLive(oil))
        {
            HideHand();
            return;
        }
        var start = InterfacePoint(machine!.Transform.Position) - new Vector2(0f, PipeStartDrop);
        PointHand(LocalToWorld(start), InterfacePoint(oil!.Transform.Position));
    }

    /// <summary>The pipe reached the oil: the truck button appears and the hand points from it to the rig.</summary>
    public void ToStep4()
    {
        if (!Advance(4)) return;
        var button = Entry(TruckButton);
        button?.SetActive(true);
        if (button != null && IsLive(machine)) PointHand(button.Transform.Position, InterfacePoint(machine!.Transform.Position));
        else HideHand();
    }

    /// <summary>A truck is full: the first buyer starts buying and the hand rests with its fingertip on the buyer's +.</summary>
    public void ToStep5()
    {
        if (!Advance(5)) return;
        StopHand();
        var buyer = GameManager.Exists ? GameManager.Instance.Incs.FirstOrDefault() : null;
        if (buyer == null)
        {
            HideHand();
            return;
        }
        buyer.GuideStart();
        if (hand == null) return;
        // The + is on the buyer's world canvas: its place on the screen is where the hand's canvas puts the fingertip.
        var plus = buyer.addBtn.GetComponent<RectTransform>()?.GetScreenRect().Center ?? Vector2.Zero;
        hand.Transform.Position = new Vector3(plus, hand.Transform.Position.Z);
        hand.SetActive(true);
    }

    /// <summary>The first sale: nothing left to point at.</summary>
    public void ToStep6()
    {
        if (!Advance(6)) return;
        HideHand();
    }

    /// <summary>
    /// Money passed the mark after the first sale: the whole shop shows in place of the tutorial's own buttons, and
    /// the tutorial is finished in every level from now on.
    /// </summary>
    public void ToStep7()
    {
        if (!Advance(LastStep)) return;
        HideHand();
        foreach (var button in propList) button.SetActive(false);
        if (GameManager.Exists)
        {
            foreach (var button in GameManager.Instance.propBtnList) button.GameObject.SetActive(true);
        }
        GameManager.isGameGuide = true;
        SavedState.GameGuide.Set();
    }

    /// <summary>The last bubble's control: leaves the tutorial level for the headquarters.</summary>
    public void BackMain()
    {
        BackManager.Instance.PlaySound(StepSound, 1f);
        if (!Engine.SceneManager.IsRegistered(GameManager.LoadingScene))
        {
            Engine.Services.Log.Warning($"the tutorial cannot go on to the headquarters: there is no scene \"{GameManager.LoadingScene}\" yet");
            return;
        }
        GameManager.Instance.BackMain();
    }

    // Once the tutorial is finished nothing moves it again; a later visit opens on the way out.
    private void MayorArrived()
    {
        mayorAni?.SetInteger(PoseParameter, TalkPose);
        if (GameManager.isGameGuide) ShowBubble(LastStep);
        canvas?.SetActive(true);
    }

    private bool Advance(int step)
    {
        if (GameManager.isGameGuide || step <= stepNum) return false;
        ShowBubble(step);
        stepNum = step;
        return true;
    }

    // Only the bubble of the step reached shows, also when steps were skipped.
    private void ShowBubble(int step)
    {
        for (var i = 0; i < talkList.Count; i++) talkList[i].SetActive(i == step);
    }

    private GameObject? Entry(int index) => index < propList.Count ? propList[index] : null;

    private void PointHand(Vector3 from, Vector2 to)
    {
        StopHand();
        if (hand == null) return;
        hand.Transform.Position = from;
        hand.SetActive(true);
        tween = hand.Transform.DOLocalMove(new Vector3(to, 0f), HandMoveTime).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    private void StopHand()
    {
        tween?.Kill();
        tween = null;
    }

    private void HideHand()
    {
        StopHand();
        hand?.SetActive(false);
    }

    // The hand's parent covers the canvas with its centre as origin, the space the level manager converts into.
    private Vector3 LocalToWorld(Vector2 local)
    {
        var parent = hand?.Transform.Parent;
        var point = new Vector3(local, 0f);
        return parent == null ? point : parent.TransformPoint(point);
    }

    private static Vector2 InterfacePoint(Vector3 world) =>
        GameManager.Exists && GameManager.Instance.canvasRect != null ? GameManager.Instance.WorldToUgui(world) : Vector2.Zero;

    private static bool IsLive(Component? component) => component != null && !component.IsDestroyed;

    private static bool IsLive(GameObject? obj) => obj != null && !obj.IsDestroyed;
}
