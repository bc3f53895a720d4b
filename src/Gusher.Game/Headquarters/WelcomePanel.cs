using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Game.Content;
using Gusher.Game.Core;

namespace Gusher.Game.Headquarters;

/// <summary>
/// The mayor's welcome talk on the first visit: one bubble per step, the mayor at a building for each; a tap on the
/// talk goes on to the next. After the last the talk is stored as seen and the sedan decides what comes next.
/// </summary>
public sealed class WelcomePanel : Component
{
    public int stepNum;

    /// <summary>Designer-set: the bubbles, each at scale 0 while hidden.</summary>
    public List<GameObject> talkList = new();

    /// <summary>Designer-set: the building of each step.</summary>
    public List<Building> buildingList = new();

    public Sedan sedan = null!;

    public HeadquartersContent content = HeadquartersContent.Default;

    private bool _turning;

    public void BeginStartTalk()
    {
        if (SavedState.TalkGuide.IsSet || talkList.Count == 0)
        {
            GameObject.SetActive(false);
            return;
        }
        stepNum = 0;
        At(0)?.AniShow();
        GameObject.SetActive(true);
        talkList[0].Transform.DOScale(1f, content.BubbleSeconds);
    }

    /// <summary>The tap on the talk: the next bubble; taps while a bubble turns over are let go.</summary>
    public void ShowNextTalk()
    {
        if (_turning || stepNum >= talkList.Count) return;
        _turning = true;
        At(stepNum)?.AniHide();
        talkList[stepNum].Transform.DOScale(0f, content.BubbleSeconds).OnComplete(() =>
        {
            _turning = false;
            stepNum++;
            if (stepNum < talkList.Count)
            {
                At(stepNum)?.AniShow();
                talkList[stepNum].Transform.DOScale(1f, content.BubbleSeconds);
                BackManager.Instance.PlaySound("Active", 1f);
                return;
            }
            MainManager.isTalkGuide = true;
            SavedState.TalkGuide.Set();
            GameObject.SetActive(false);
            sedan.OpenWin();
        });
    }

    private Building? At(int step) => step < buildingList.Count ? buildingList[step] : null;
}
