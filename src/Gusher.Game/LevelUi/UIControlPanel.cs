using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Game.Core;

namespace Gusher.Game.LevelUi;

/// <summary>
/// The level's two side drawers with their open and close buttons, and the drag marker and trash areas used while a
/// prop is dragged. Whether each drawer is open survives hiding everything, so a drag gives the drawers back as they were;
/// a drawer opened while everything is hidden (by the calendar's start during a drag, say) opens when the drag ends.
/// </summary>
public sealed class UIControlPanel : Singleton<UIControlPanel>
{
    /// <summary>How long a drawer takes to open or close.</summary>
    public const float DrawerTime = 0.3f;

    public GameObject leftBtn = null!;
    public GameObject leftCloseBtn = null!;
    public GameObject leftRegion = null!;
    public GameObject rightBtn = null!;
    public GameObject rightCloseBtn = null!;
    public GameObject rightRegion = null!;
    public bool isShowLeft;
    public bool isShowRight;
    public GameObject point = null!;
    public GameObject leftTrash = null!;
    public GameObject rightTrash = null!;
    public bool isCancel;

    // From HideAll to ShowAll the drawers stay out of the way: a toggle changes only the flag and its buttons, and the
    // drawers toggled meanwhile are moved when everything shows again.
    private bool _isHidden;
    private bool _isLeftHeld;
    private bool _isRightHeld;

    /// <summary>Opens the left drawer if it is closed, closes it if it is open; while everything is hidden, once it shows again.</summary>
    public void ShowLeft()
    {
        isShowLeft = Toggle(isShowLeft, _isHidden ? null : leftRegion, leftBtn, leftCloseBtn);
        _isLeftHeld |= _isHidden;
    }

    /// <summary>Opens the right drawer if it is closed, closes it if it is open; while everything is hidden, once it shows again.</summary>
    public void ShowRight()
    {
        isShowRight = Toggle(isShowRight, _isHidden ? null : rightRegion, rightBtn, rightCloseBtn);
        _isRightHeld |= _isHidden;
    }

    /// <summary>Closes both drawers if either is open.</summary>
    public void HideControl()
    {
        if (!isShowLeft && !isShowRight) return;
        isShowLeft = true;
        isShowRight = true;
        ShowLeft();
        ShowRight();
    }

    /// <summary>Hides the drawers, their button bars and the HUD at once; the drawers' flags keep their values.</summary>
    public void HideAll()
    {
        _isHidden = true;
        SetScale(leftRegion, false);
        SetScale(rightRegion, false);
        SetBarShown(leftBtn, false);
        SetBarShown(rightBtn, false);
        UIMainPanel.Instance.HideMainUI();
    }

    /// <summary>
    /// Gives back the drawers as their flags say, their button bars and the HUD, at once; a drawer opened while everything
    /// was hidden opens now, as a drawer does.
    /// </summary>
    public void ShowAll()
    {
        _isHidden = false;
        Restore(leftRegion, isShowLeft, _isLeftHeld);
        Restore(rightRegion, isShowRight, _isRightHeld);
        _isLeftHeld = false;
        _isRightHeld = false;
        SetBarShown(leftBtn, true);
        SetBarShown(rightBtn, true);
        UIMainPanel.Instance.ShowMainUI();
    }

    public void HideAllAndTake()
    {
        HideAll();
        HideControl();
    }

    /// <summary>Shows the drag marker and both trash areas.</summary>
    public void ShowTrash() => SetTrashShown(true);

    public void HideTrash() => SetTrashShown(false);

    private void SetTrashShown(bool shown)
    {
        SetShown(point, shown);
        SetShown(leftTrash, shown);
        SetShown(rightTrash, shown);
    }

    // Returns whether the drawer is now open.
    private static bool Toggle(bool wasOpen, GameObject? region, GameObject? open, GameObject? close)
    {
        var isOpen = !wasOpen;
        if (region != null)
        {
            region.Transform.DOKill();
            region.Transform.DOScale(isOpen ? 1f : 0f, DrawerTime);
        }
        SetShown(open, !isOpen);
        SetShown(close, isOpen);
        return isOpen;
    }

    // A drawer held back by a drag grows from nothing, as one opening does; the others are set at once.
    private static void Restore(GameObject? region, bool isOpen, bool wasHeld)
    {
        SetScale(region, isOpen && !wasHeld);
        if (isOpen && wasHeld) region?.Transform.DOScale(1f, DrawerTime);
    }

    // Drawers are set at once: a drawer still opening must not open under a drag.
    private static void SetScale(GameObject? region, bool isOpen)
    {
        if (region == null) return;
        region.Transform.DOKill();
        region.Transform.LocalScale = isOpen ? Vector3.One : Vector3.Zero;
    }

    private static void SetBarShown(GameObject? button, bool shown) => SetShown(button?.Transform.Parent?.GameObject, shown);

    // Parts a level leaves out (one built without drawers or trash areas) are skipped.
    private static void SetShown(GameObject? obj, bool shown) => obj?.SetActive(shown);
}
