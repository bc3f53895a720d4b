using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Headquarters;

/// <summary>
/// One roster row of the left panel; its object name is the member's name and the key of the member's cash. Every
/// change of a member's cash at the headquarters goes through <see cref="CoinCount"/>: the balance changes at once,
/// the label counts to it and the new balance is stored when the count ends. A rival's row can also make a random
/// upgrade, paid from a fixed table of prices.
/// </summary>
public sealed class PlayerInfo : Component
{
    /// <summary>The child that shows the member's name.</summary>
    public const string NameTextName = "NameText";

    public bool isPlayer;

    /// <summary>The member's cash in dollars; may be negative.</summary>
    public int coin;

    /// <summary>Designer-set.</summary>
    public Text totalCoinText = null!;

    public int spend;

    /// <summary>Designer-set: the row's background.</summary>
    public Image bg = null!;

    /// <summary>Designer-set: the background of the played member's row.</summary>
    public string selectedBg = HeadquartersSprites.RosterRowSelected;

    /// <summary>Designer-set: the floating price of a random upgrade, hidden while idle.</summary>
    public Text upgradeText = null!;

    public int[] upgradeArray = [];

    public int upradeCount;

    public bool isUpgrade;

    /// <summary>Designer-set: the member's portrait.</summary>
    public string headSprite = "";

    /// <summary>Designer-set.</summary>
    public HeadquartersContent content = HeadquartersContent.Default;

    private string Member => GameObject.Name;

    protected override void Start() => UpgradeInfo();

    public void UpgradeInfo()
    {
        upgradeArray = [.. content.UpgradePrices];
        upradeCount = SavedState.MemberUpgradeCount(Member).Get();
        isUpgrade = false;
    }

    public void InfoInit(bool isSelectedPlayer)
    {
        isPlayer = isSelectedPlayer;
        coin = SavedState.MemberCoin(Member).Get();
        totalCoinText.Content = SettleFigures.Money(coin);
        if (isPlayer)
        {
            Transform.SetAsFirstSibling();
            bg.Sprite = selectedBg;
            if (Transform.Find(NameTextName)?.GameObject.GetComponent<Text>() is { } name) name.Color = content.PlayerInk;
            totalCoinText.Color = content.PlayerInk;
        }
        GameObject.SetActive(true);
    }

    /// <summary>
    /// Adds <paramref name="value"/> (negative to pay): the cash and the store at once, the label counting to it. The
    /// balance is stored before the count ends, so a scene left during the count, or a debt cleared meanwhile, loses
    /// or restores nothing.
    /// </summary>
    public void CoinCount(int value)
    {
        var old = coin;
        var result = Saturated(old, value);
        coin = result;
        SavedState.MemberCoin(Member).Set(result);
        Tween.ToValue(old, result, content.CoinCountSeconds, running => totalCoinText.Content = SettleFigures.PlainMoney((int)MathF.Floor(running)))
            .SetEase(Ease.Linear)
            .SetTarget(totalCoinText)
            .OnComplete(() => totalCoinText.Content = SettleFigures.Money(coin));
    }

    /// <summary>Clears the member's cash to nothing (a debt cleared); a count still running on the label stops.</summary>
    public void RestCoin()
    {
        Tween.Kill(totalCoinText);
        SavedState.MemberCoin(Member).Set(0);
        coin = 0;
        totalCoinText.Content = SettleFigures.Money(0);
    }

    /// <summary>A rival's random upgrade: once a visit, never below the cash it must keep, and only so many in all.</summary>
    public void RandomUpgrade()
    {
        var price = upgradeArray.Length == 0 ? 0 : upgradeArray[Engine.Random.Range(0, upgradeArray.Length)];
        if (upgradeArray.Length == 0 || isUpgrade || (long)coin - price < content.UpgradeKeepsCash || upradeCount > content.UpgradeCountLimit) return;
        BackManager.Instance.PlaySound("Hint", 1f);
        ShowUpgradeText(price);
        SavedState.MemberUpgradeCount(Member).Set(upradeCount + 1);
        isUpgrade = true;
    }

    public void ShowUpgradeText(int value)
    {
        upgradeText.Content = "-" + SettleFigures.PlainMoney(value);
        upgradeText.GameObject.SetActive(true);
        upgradeText.DOFade(0f, content.UpgradeTextFadeSeconds).SetTarget(upgradeText);
        upgradeText.Transform.DOLocalMoveY(content.UpgradeTextRise, content.UpgradeTextRiseSeconds).OnComplete(() =>
        {
            CoinCount(-value);
            upgradeText.GameObject.SetActive(false);
            upgradeText.Transform.LocalPosition = Vector3.Zero;
            upgradeText.Color = Color.White;
        });
    }

    // Cash that a long run of gains or debts would carry past the integer range stops at its end.
    private static int Saturated(int cash, int value) => (int)Math.Clamp((long)cash + value, int.MinValue, int.MaxValue);
}
