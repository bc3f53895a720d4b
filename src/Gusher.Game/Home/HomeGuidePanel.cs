using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.Tweening;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Home;

/// <summary>
/// The home town's first-visit tutorial: the mayor walks in, talks the player through the pages of his bubble, and
/// walks off; only then is the tutorial stored as done, so a visit left halfway shows it again.
/// </summary>
public sealed class HomeGuidePanel : Component
{
    public const int Walking = 0;
    public const int Talking = 2;

    public Animator mayorAni = null!;

    public GameObject talk = null!;

    public int stepNum;

    /// <summary>Designer-set: the pages in order; the first shown, the others hidden.</summary>
    public List<GameObject> contentList = new();

    /// <summary>Designer-set.</summary>
    public HomeContent content = HomeContent.Default;

    /// <summary>A bubble change is under way: a tap meanwhile does nothing, so no page is skipped.</summary>
    public bool isTurning;

    private Transform Mayor => mayorAni.Transform;

    protected override void Start()
    {
        if (!SavedState.HomeGuide.IsSet)
        {
            NPCShow();
            return;
        }
        mayorAni.GameObject.SetActive(false);
        GameObject.SetActive(false);
    }

    public void NPCShow()
    {
        Mayor.LocalScale = new(content.MayorScale, content.MayorScale, 1f);
        Mayor.LocalPosition = Mayor.LocalPosition with { X = content.MayorStartX };
        mayorAni.GameObject.SetActive(true);
        mayorAni.SetInteger(UIGuidePanel.PoseParameter, Walking);
        isTurning = true;
        Mayor.DOLocalMoveX(0f, content.MayorInSeconds).SetTarget(Mayor).OnComplete(() =>
        {
            mayorAni.SetInteger(UIGuidePanel.PoseParameter, Talking);
            talk.Transform.DOScale(1f, content.BubbleSeconds).SetTarget(talk.Transform).OnComplete(() => isTurning = false);
        });
    }

    public void NextSetp()
    {
        if (isTurning) return;
        BackManager.Instance.PlaySound("Click", 1f);
        isTurning = true;
        if (stepNum < contentList.Count - 1)
        {
            contentList[stepNum].SetActive(false);
            talk.Transform.DOScale(0f, content.BubbleSeconds).SetTarget(talk.Transform).OnComplete(() =>
            {
                stepNum++;
                contentList[stepNum].SetActive(true);
                talk.Transform.DOScale(1f, content.BubbleSeconds).SetTarget(talk.Transform).OnComplete(() => isTurning = false);
            });
            return;
        }
        talk.Transform.DOScale(0f, content.BubbleSeconds).SetTarget(talk.Transform).OnComplete(() =>
        {
            GameObject.SetActive(false);
            NPCLeave();
        });
    }

    public void NPCLeave()
    {
        mayorAni.SetInteger(UIGuidePanel.PoseParameter, Walking);
        Mayor.DOLocalMoveX(content.MayorExitX, content.MayorOutSeconds).SetTarget(Mayor).OnComplete(() =>
        {
            mayorAni.GameObject.SetActive(false);
            SavedState.HomeGuide.Set();
        });
    }
}
