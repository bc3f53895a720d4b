using Gusher.Engine.UI;

namespace Gusher.Game.LevelUi;

/// <summary>
/// A push button that also reports a long press (once per press, after <see cref="my_longPressTime"/> seconds of
/// level time) and every release of the finger, so that a screen can repeat an action while it is held. After a
/// long press the release raises no click. The click is raised whether or not the button is interactable: its
/// handlers refuse what is not allowed.
/// </summary>
public sealed class MyButton : Button
{
    public UiEvent my_onLongPress = new();

    /// <summary>Exposed for screens that bind it; the button never raises it.</summary>
    public UiEvent my_onDoubleClick = new();

    public UiEvent my_onBtnPointerUp = new();

    public bool my_isStartPress;

    /// <summary>The level clock's time (scaled) at which the press began.</summary>
    public float my_curPointDownTime;

    public float my_longPressTime = 0.6f;

    public bool my_longPressTrigger;

    public UiEvent OnLongPress
    {
        get => my_onLongPress;
        set => my_onLongPress = value;
    }

    public UiEvent OnDoubleClick
    {
        get => my_onDoubleClick;
        set => my_onDoubleClick = value;
    }

    public UiEvent OnBtnPointerUp
    {
        get => my_onBtnPointerUp;
        set => my_onBtnPointerUp = value;
    }

    private float Now => (float)Engine.Time.ElapsedTime;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        my_curPointDownTime = Now;
        my_isStartPress = true;
        my_longPressTrigger = false;
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        my_isStartPress = false;
        my_onBtnPointerUp.Invoke();
    }

    public override void OnPointerExit(PointerEventData eventData)
    {
        base.OnPointerExit(eventData);
        my_isStartPress = false;
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        if (!my_longPressTrigger) OnClick.Invoke();
    }

    /// <summary>Raises the long press once the press has lasted longer than the threshold.</summary>
    public void CheckIsLongPress()
    {
        if (!my_isStartPress || my_longPressTrigger || Now <= my_curPointDownTime + my_longPressTime) return;
        my_longPressTrigger = true;
        my_isStartPress = false;
        my_onLongPress.Invoke();
    }

    protected override void Update() => CheckIsLongPress();

    // A button hidden while held never hears the release: it must not report a long press when shown again.
    protected override void OnDisable()
    {
        base.OnDisable();
        my_isStartPress = false;
    }
}
