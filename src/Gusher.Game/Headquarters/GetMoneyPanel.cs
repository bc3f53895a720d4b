using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Headquarters;

/// <summary>
/// The cash grant panel. Inside a level it pays the advert cash grant into the level's money; each grant is
/// counted so that the settlement books it as income.
/// </summary>
public sealed class GetMoneyPanel : Singleton<GetMoneyPanel>
{
    /// <summary>An advert for level cash was watched: the grant in more level dollars and one more grant counted.</summary>
    public void AddCoinInGame()
    {
        BackManager.Instance.PlaySound("AddMoney", 1f);
        LevelWallet.GrantAdvert(LevelCashContent.Default.AdvertGrant);
        SavedState.AdReward.Set(SavedState.AdReward.Get() + 1);
    }
}
