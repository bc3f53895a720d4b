using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;
using Gusher.Game.Services;

namespace Gusher.Game.Headquarters;

/// <summary>One member's row of the settlement: the player's profit from the level, or a rival's random one drawn from its plot's reserve; credited at once, counted up on the row.</summary>
public sealed class PlayerSettle : Component
{
    public PlayerInfo playerInfo = null!;

    /// <summary>Designer-set: the member's portrait.</summary>
    public Image head = null!;

    public int profit;

    public Text profitText = null!;

    /// <summary>Designer-set: the profit as a bar, full at the content's figure.</summary>
    public Slider coinSlider = null!;

    /// <summary>Designer-set: the member's name as shown.</summary>
    public LocalizedText nameText = null!;

    public HeadquartersContent content = HeadquartersContent.Default;

    private bool IsPlayersRow => MainManager.Instance.selectedPlayerInfo is { } player && player.GameObject.Name == GameObject.Name;

    public void ShowSettle(int mapIndex)
    {
        head.Sprite = HeadquartersContent.PortraitOf(GameObject.Name);
        nameText.label = HeadquartersContent.NameLabel(GameObject.Name);
        nameText.Refresh();
        if (IsPlayersRow)
        {
            Transform.SetAsFirstSibling();
            PlayerSettleInit(SavedState.TotalProfit.Get());
            return;
        }
        PlayerSettleInit(RivalProfit(MainManager.Instance.OilReserves(SavedState.MapLevel.Get(), mapIndex)));
    }

    /// <summary>A rival's profit on a plot of <paramref name="capacity"/>: two chances in three of a gain, else a small loss.</summary>
    public int RivalProfit(int capacity)
    {
        var random = Engine.Random;
        var top = (int)Math.Clamp(10L * capacity, 100, int.MaxValue);
        var a = random.Range(100, top);
        var b = random.Range(50, 100);
        var k = random.Range(0, 3);
        return k != 0 ? (int)Math.Min((long)a * b, int.MaxValue) : random.Range(-2000, 0);
    }

    public void PlayerSettleInit(int value)
    {
        profit = value;
        profitText.Color = value <= 0 ? content.LossInk : content.GainInk;
        var full = (float)content.SettleBarFull;
        Tween.ToValue(0f, value, content.SettleCountSeconds, running =>
            {
                var shown = (int)MathF.Floor(running);
                profitText.Content = SettleFigures.PlainMoney(shown);
                coinSlider.Value = shown / full;
            })
            .SetEase(Ease.Linear)
            .SetTarget(profitText);
        if (IsPlayersRow)
        {
            MainManager.Instance.selectedPlayerInfo!.CoinCount(value);
            SavedState.TotalProfit.Delete();
            return;
        }
        playerInfo.CoinCount(value);
    }
}
