using Gusher.Engine.Core;
using Gusher.Engine.Input;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.LevelUi;

/// <summary>
/// The level's keys, each standing for a button of its interface: Space for the pause button (or the pause window's
/// resume button), 1, 2 and 3 for the speed button set to that speed (or, while the speed is locked, 2 and 3 for the
/// lock, which offers the unlock), and Escape for the close button of the window on top. A key acts only when a click
/// on its button would: the button is shown, interactable and the top-most thing under its centre (a window's
/// backdrop, a hidden interface or a scaled-away element stops it), and never while an advert covers the screen.
/// Each key calls the method its button calls. Only the first key of a frame counts, so keys never act on a layout
/// that an earlier key of the same frame has just changed.
/// </summary>
public sealed class LevelKeyboard : Component
{
    private const string PauseButtonName = "PauseBtn";
    private const string ResumeButtonName = "ResumeBtn";
    private const string CloseButtonName = "Close";

    private static readonly Key[] SpeedKeys = [Key.Alpha1, Key.Alpha2, Key.Alpha3];

    /// <summary>Designer-set: the head-up display, whose panels the keys reach.</summary>
    public UIMainPanel main = null!;

    // The close buttons of the windows Escape can close, each with what its click calls.
    private readonly List<(Button Button, Action Close)> _closers = new();
    private readonly List<Action> _stopWatching = new();
    private Button? _pauseButton;
    private Button? _resumeButton;
    private Button? _speedButton;
    private Button? _speedLock;
    private IFullScreenAdvert? _rewarded;
    private IFullScreenAdvert? _interstitial;
    private IFullScreenAdvert? _showingAdvert;

    protected override void Start()
    {
        _pauseButton = ButtonNamed(main, PauseButtonName);
        _resumeButton = ButtonNamed(main.pausePanel, ResumeButtonName);
        _speedButton = main.forwardBtn.GetComponent<Button>();
        _speedLock = main.forwardLock.GetComponent<Button>();
        AddCloser(main.settingPanel, main.settingPanel.UnActive);
        AddCloser(main.loanPanel, main.loanPanel.UnActive);
        if (UIUnlockForwardPanel.Exists) AddCloser(UIUnlockForwardPanel.Instance, UIUnlockForwardPanel.Instance.UnActive);
        if (UIUnlockPropsPanel.Exists) AddCloser(UIUnlockPropsPanel.Instance, UIUnlockPropsPanel.Instance.UnActive);
    }

    protected override void Update()
    {
        WatchAdverts();
        if (_showingAdvert != null) return;
        var input = Engine.Input;
        if (input.GetKeyDown(Key.Escape))
        {
            CloseTopWindow();
            return;
        }
        if (input.GetKeyDown(Key.Space))
        {
            PauseOrResume();
            return;
        }
        for (var i = 0; i < SpeedKeys.Length; i++)
        {
            if (!input.GetKeyDown(SpeedKeys[i])) continue;
            PickSpeed(i + 1);
            return;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var stop in _stopWatching) stop();
        _stopWatching.Clear();
    }

    // Backdrops cover everything below a window, so at most the top window's close button is reachable.
    private void CloseTopWindow()
    {
        if (IsReachable(_resumeButton))
        {
            main.pausePanel.UnActive();
            return;
        }
        foreach (var (button, close) in _closers)
        {
            if (!IsReachable(button)) continue;
            close();
            return;
        }
    }

    private void PauseOrResume()
    {
        if (IsReachable(_resumeButton)) main.pausePanel.UnActive();
        else if (IsReachable(_pauseButton)) main.OpenPausePanel();
    }

    // The speed button steps x1, x2, x3, x1: one press from the speed before the wanted one gives it, with the
    // button's own sound, label and time scale. The lock stands for x2 and x3 only, as x1 is what it already runs.
    private void PickSpeed(int speed)
    {
        if (IsReachable(_speedButton))
        {
            if (main.gameSpeed == speed) return;
            main.gameSpeed = speed == 1 ? UIMainPanel.MaxGameSpeed : speed - 1;
            main.AddGameSpeed();
        }
        else if (speed > 1 && IsReachable(_speedLock))
        {
            main.OpenUnlcokPanel();
        }
    }

    private bool IsReachable(Button? button)
    {
        if (button == null || !button.IsActiveAndEnabled || !button.IsInteractable()) return false;
        if (button.GetComponent<RectTransform>() is not { } rect) return false;
        var hits = Engine.EventSystem.RaycastAll(rect.GetScreenRect().Center);
        return hits.Count > 0 && ClickTargetOf(hits[0].GameObject) == button.GameObject;
    }

    // A click goes to the first object from the hit one up through its parents that handles clicks.
    private static GameObject? ClickTargetOf(GameObject hit)
    {
        for (var t = hit.Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponents<IPointerClickHandler>().Exists(h => h is Component { IsActiveAndEnabled: true })) return t.GameObject;
        }
        return null;
    }

    private void AddCloser(Component panel, Action close)
    {
        if (ButtonNamed(panel, CloseButtonName) is { } button) _closers.Add((button, close));
    }

    private static Button? ButtonNamed(Component? panel, string name) =>
        panel?.GameObject.GetComponentsInChildren<Button>(includeInactive: true).Find(b => b.Name == name);

    // The advert manager replaces its adverts as they are used; each new one is watched for showing and closing.
    private void WatchAdverts()
    {
        if (!GoogleAdManager.isAlready) return;
        var adverts = GoogleAdManager.Instance;
        Watch(ref _rewarded, adverts.rewardedAd);
        Watch(ref _interstitial, adverts.interstitialAd);
    }

    private void Watch(ref IFullScreenAdvert? watched, IFullScreenAdvert? current)
    {
        if (ReferenceEquals(watched, current)) return;
        // A replaced advert is released and will never report its close.
        if (ReferenceEquals(_showingAdvert, watched)) _showingAdvert = null;
        watched = current;
        if (current == null) return;
        Action opened = () => _showingAdvert = current;
        Action closed = () =>
        {
            if (ReferenceEquals(_showingAdvert, current)) _showingAdvert = null;
        };
        Action<AdvertError> failed = _ => closed();
        current.Opened += opened;
        current.Closed += closed;
        current.FailedToShow += failed;
        _stopWatching.Add(() =>
        {
            current.Opened -= opened;
            current.Closed -= closed;
            current.FailedToShow -= failed;
        });
    }
}
