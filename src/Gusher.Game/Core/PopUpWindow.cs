using Gusher.Engine.Core;
using Gusher.Engine.Tweening;

namespace Gusher.Game.Core;

/// <summary>
/// How pop-up panels open and close: "Active" and a window scaling to 1 with out-back easing; "UnActive" and the
/// window scaling to 0 with in-back easing, the panel hidden when that ends. A running open or close is cut short.
/// </summary>
public static class PopUpWindow
{
    public const float TweenSeconds = 0.5f;

    /// <summary>Shows <paramref name="panel"/> and grows <paramref name="window"/> from its current scale, the sound at <paramref name="volume"/>.</summary>
    public static Tween Open(GameObject panel, Transform window, float volume = 1f)
    {
        BackManager.Instance.PlaySound("Active", volume);
        window.DOKill();
        var tween = window.DOScale(1f, TweenSeconds).SetEase(Ease.OutBack);
        panel.SetActive(true);
        return tween;
    }

    /// <summary>Plays <paramref name="sound"/> (none when null), shrinks <paramref name="window"/> away, then hides <paramref name="panel"/>.</summary>
    public static Tween Close(GameObject panel, Transform window, string? sound = "UnActive")
    {
        if (sound != null) BackManager.Instance.PlaySound(sound, 1f);
        window.DOKill();
        return window.DOScale(0f, TweenSeconds).SetEase(Ease.InBack).OnComplete(() => panel.SetActive(false));
    }
}
