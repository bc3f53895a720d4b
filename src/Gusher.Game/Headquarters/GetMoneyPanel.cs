using System.Globalization;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Headquarters;

/// <summary>
/// The cash grant panel. At the headquarters, below 2000 dollars it offers 3000 for each rewarded advert, and below
/// −2000 it clears the debt (cash and loan to nothing) after two adverts; the bank's loan offers the same adverts
/// and shows what they paid. Inside a level it pays the advert cash grant into the level's money; each grant is
/// counted so that the settlement books it as income.
/// </summary>
public sealed class GetMoneyPanel : Singleton<GetMoneyPanel>
{
    /// <summary>Dollars one headquarters advert grants.</summary>
    public const int Grant = 3000;

    /// <summary>Below this cash the debt can be cleared.</summary>
    public const int DebtBelow = -2000;

    /// <summary>Adverts that clear the debt.</summary>
    public const int ClearingAdverts = 2;

    /// <summary>Designer-set: the window (none in a level, which only pays grants).</summary>
    public GameObject? win;

    /// <summary>Designer-set.</summary>
    public GameObject? adBtn;

    /// <summary>Designer-set.</summary>
    public GameObject? clearBtn;

    /// <summary>Designer-set.</summary>
    public Text? countText;

    /// <summary>Adverts watched toward clearing; kept as long as the scene.</summary>
    public int viewAdCount;

    private static PlayerInfo? Player => MainManager.Exists ? MainManager.Instance.selectedPlayerInfo : null;

    protected override void OnEnable()
    {
        if (Engine.SceneManager.ActiveScene.Name != Common.HeadquartersScene || Player is not { } player) return;
        var shortOfCash = player.coin < MainManager.Instance.content.ShortOfCashBelow;
        adBtn?.SetActive(shortOfCash);
        clearBtn?.SetActive(shortOfCash && player.coin < DebtBelow);
        FreeAdvertButton(adBtn);
    }

    /// <summary>An advert button shown again is usable at once if an advert loaded while it was away.</summary>
    public static void FreeAdvertButton(GameObject? button) => button?.GetComponentsInChildren<FailWait>(includeInactive: true).FirstOrDefault()?.IsLoading();

    public void Active()
    {
        if (win == null) return;
        win.Transform.LocalScale = new(0f, 0f, 1f);
        PopUpWindow.Open(GameObject, win.Transform);
    }

    public void UnActive()
    {
        if (win != null && GameObject.ActiveSelf) PopUpWindow.Close(GameObject, win.Transform);
    }

    public void ViewAd() => GoogleAdManager.Instance.ShowRewardAd(AdType.AddCoin);

    public void ViewAdToClearLoan() => GoogleAdManager.Instance.ShowRewardAd(AdType.ClearLoan);

    /// <summary>An advert for cash was watched, here or at the bank: 3000 more; enough cash closes the offer.</summary>
    public void RewardCoin()
    {
        if (Player is not { } player) return;
        BackManager.Instance.PlaySound("AddMoney", 1f);
        player.CoinCount(Grant);
        var enough = player.coin >= MainManager.Instance.content.ShortOfCashBelow;
        adBtn?.SetActive(!enough);
        if (enough) UnActive();
        MainManager.Instance.ShowLeft();
        if (Loan.Exists) Loan.Instance.RewardCoin();
    }

    /// <summary>An advert toward clearing was watched, here or at the bank; the second clears cash and loan.</summary>
    public void ClearLoan()
    {
        viewAdCount++;
        var cleared = viewAdCount >= ClearingAdverts;
        if (cleared)
        {
            viewAdCount = 0;
            Player?.RestCoin();
            SavedState.LoanCoin.Set(0);
            clearBtn?.SetActive(false);
        }
        if (countText != null) countText.Content = "(" + viewAdCount.ToString(CultureInfo.InvariantCulture) + " / 2)";
        if (Loan.Exists) Loan.Instance.ClearLoan(viewAdCount, cleared);
    }

    /// <summary>An advert for level cash was watched: the grant in more level dollars and one more grant counted.</summary>
    public void AddCoinInGame()
    {
        BackManager.Instance.PlaySound("AddMoney", 1f);
        LevelWallet.GrantAdvert(LevelCashContent.Default.AdvertGrant);
        SavedState.AdReward.Set(SavedState.AdReward.Get() + 1);
    }
}
