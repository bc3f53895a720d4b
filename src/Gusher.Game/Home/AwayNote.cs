using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Game.Content;
using Gusher.Game.Services;

namespace Gusher.Game.Home;

/// <summary>
/// The note that greets a player coming back after an hour or more: how much crude oil the extraction building
/// produced since it was last emptied, worked out from the same stored time. A tap or a few seconds send it away.
/// </summary>
public sealed class AwayNote : Component
{
    public const string Label = "Home.Away";

    /// <summary>Designer-set.</summary>
    public OilExtraction oilExtraction = null!;

    public LocalizedText noteText = null!;

    /// <summary>Designer-set.</summary>
    public HomeContent content = HomeContent.Default;

    /// <summary>The note appears once the town's cover has opened.</summary>
    public const float Delay = 1f;

    protected override void Start() => Invoke(Check, Delay);

    public void Check()
    {
        if (oilExtraction.producedHours < 1 || oilExtraction.inventory <= 0)
        {
            GameObject.SetActive(false);
            return;
        }
        noteText.label = Label;
        noteText.number = oilExtraction.inventory;
        noteText.Refresh();
        Transform.LocalScale = new(0f, 0f, 1f);
        Transform.DOScale(1f, content.BubbleSeconds).SetEase(Ease.OutBack).SetTarget(Transform);
        Invoke(Hide, content.AwayNoteSeconds);
    }

    /// <summary>Also bound to a tap on the note.</summary>
    public void Hide()
    {
        if (!GameObject.ActiveSelf) return;
        CancelInvoke();
        Transform.DOKill();
        Transform.DOScale(0f, content.BubbleSeconds).SetEase(Ease.InBack).SetTarget(Transform).OnComplete(() => GameObject.SetActive(false));
    }
}
