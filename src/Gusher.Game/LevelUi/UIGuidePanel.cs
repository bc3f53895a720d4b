using Gusher.Engine.Core;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.LevelUi;

/// <summary>Leads the player step by step through the tutorial level.</summary>
public sealed class UIGuidePanel : Singleton<UIGuidePanel>
{
    public int stepNum;
    public List<GameObject> propList = new();
    public GameObject hand = null!;
    public Explorer? explorer;
    public GameObject? machine;
    public GameObject? oil;

    public void ToStep2()
    {
    }

    public void ToStep3()
    {
    }

    public void ToStep4()
    {
    }

    public void ToStep5()
    {
    }

    public void ToStep6()
    {
    }

    public void ToStep7()
    {
    }
}
