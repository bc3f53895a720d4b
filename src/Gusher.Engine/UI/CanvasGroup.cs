using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>Settings shared by an element and everything below it: an alpha that multiplies theirs, interactivity and hits.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;
    private bool _blocksRaycasts = true;

    /// <summary>Multiplies the alpha of every graphic on this object and below it.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When false, the selectables below are not interactable.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksRaycasts
    {
        get => _blocksRaycasts;
        set
        {
            if (_blocksRaycasts == value) return;
            _blocksRaycasts = value;
            if (IsAttached) Transform.MarkChanged();
        }
    }
}
