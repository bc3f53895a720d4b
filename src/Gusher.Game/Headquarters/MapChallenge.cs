using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;
using Gusher.Game.Services;

namespace Gusher.Game.Headquarters;

/// <summary>One map's challenge entry, hidden until the map is completed: its description in the player's language and the best result stored for it.</summary>
public sealed class MapChallenge : Component
{
    public MapType mapType;

    /// <summary>Designer-set: the explanation shown before the entry is chosen.</summary>
    public GameObject descGameObject = null!;

    public Text descText = null!;

    public string desc_en = "";
    public string desc_cn = "";
    public string desc_tw = "";
    public string desc_ar = "";
    public string desc_in = "";
    public string desc_pt = "";
    public string desc_ru = "";

    public Text maxProfitText = null!;

    public Text? challengeText;

    public int maxProfit;

    /// <summary>The scene of this map's challenge: the map's name followed by "Challenge".</summary>
    public string SceneName => mapType + "Challenge";

    protected override void OnEnable() => descText.Content = DescMessage();

    public void InitInfo()
    {
        descGameObject.SetActive(false);
        descText.GameObject.SetActive(true);
        maxProfit = SavedState.Challenge(SceneName).Get();
        maxProfitText.Content = maxProfit <= 0 ? "$0" : SettleFigures.Money(maxProfit);
        descText.Content = DescMessage();
        MainManager.Instance.SelectedmapType = mapType;
    }

    /// <summary>The entry's start button: an interstitial is due at the next headquarters, and the challenge loads behind the wipe.</summary>
    public void ToChallenge()
    {
        if (MainManager.Instance.isLeaving) return;
        SavedState.ShowAd.Set();
        MainManager.Instance.LeaveFor(MainManager.Instance.SelectedmapType + "Challenge");
    }

    public string DescMessage() => Localization.currentLanguage switch
    {
        LanguageType.Arabic => desc_ar,
        LanguageType.Chinese => desc_cn,
        LanguageType.ChineseTraditional => desc_tw,
        LanguageType.Indonesia => desc_in,
        LanguageType.Portuguese => desc_pt,
        LanguageType.Russian => desc_ru,
        _ => desc_en,
    };
}
