namespace Gusher.Game.Core;

/// <summary>The purpose of a rewarded advert; its value name is the purpose name the advert manager records.</summary>
public enum AdType
{
    Pass = 0,
    AddCoin = 1,
    AddCoinHome = 2,
    UnlockForward = 3,
    AddCoinInGame = 4,
    ClearLoan = 5,
    UnlockMap = 6,
    UnlockProps = 7,
    Flop = 8,
    ResetPrice = 9,
    OilDouble = 10,
    UnlockBuilding = 11,
}
