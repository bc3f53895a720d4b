using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>
/// An interactive control: it tracks hover and press from the pointer events and tints its target graphic by
/// state (normal, highlighted, pressed, disabled). It is interactable when <see cref="Interactable"/> is set and no
/// live canvas group on it or above it says otherwise. Subclasses overriding a handler or <see cref="OnDisable"/>
/// call the base method first.
/// </summary>
public class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Graphic? _targetGraphic;
    private bool _targetSet;
    private RectTransform? _rectTransform;

    public bool Interactable { get; set; } = true;

    /// <summary>The control's rect transform (added when missing).</summary>
    public RectTransform RectTransform => _rectTransform ??= GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    public SelectableTransition Transition { get; set; } = SelectableTransition.ColorTint;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>The graphic tinted by state; unless set, the graphic on the same object.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetSet ? _targetGraphic : GetComponent<Graphic>();
        set
        {
            if (_targetGraphic?.TintSource == this) _targetGraphic.TintSource = null;
            _targetGraphic = value;
            _targetSet = true;
            if (value != null) value.TintSource = this;
        }
    }

    /// <summary>The pointer is over the control or one of its children.</summary>
    public bool IsHighlighted { get; private set; }

    /// <summary>A press that began on the control is held.</summary>
    public bool IsPointerDown { get; private set; }

    public SelectionState CurrentState
    {
        get
        {
            if (!IsInteractable()) return SelectionState.Disabled;
            if (IsPointerDown && IsHighlighted) return SelectionState.Pressed;
            return IsHighlighted ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    /// <summary>The tint the target graphic is drawn with.</summary>
    public Color CurrentTint => Transition == SelectableTransition.None ? Color.White : Colors.For(CurrentState);

    /// <summary>True when the control and every live canvas group on it or above it allow interaction.</summary>
    public bool IsInteractable()
    {
        if (!Interactable) return false;
        for (var t = Transform; t != null; t = t.Parent)
        {
            foreach (var group in t.GameObject.GetComponents<CanvasGroup>())
            {
                if (group.IsActiveAndEnabled && !group.Interactable) return false;
            }
        }
        return true;
    }

    public virtual void OnPointerDown(PointerEventData eventData) => IsPointerDown = true;

    public virtual void OnPointerUp(PointerEventData eventData) => IsPointerDown = false;

    public virtual void OnPointerEnter(PointerEventData eventData) => IsHighlighted = true;

    public virtual void OnPointerExit(PointerEventData eventData) => IsHighlighted = false;

    protected override void OnDisable()
    {
        IsPointerDown = false;
        IsHighlighted = false;
    }
}
