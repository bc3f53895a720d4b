namespace Gusher.Game.Rules;

/// <summary>
/// What a level's settlement is drawn up from: the buyers' earnings and litres sold, all spending (spillage included) and the
/// spillage alone, the loan owed, the months of the level, the advert grants with the dollars of each, and the
/// card-flop percentage when one was won.
/// </summary>
public sealed record SettlementInputs(
    long Earn,
    long SoldLitres,
    long Spend,
    int Spillage,
    int Loan,
    int Months,
    int AdGrants,
    int AdGrantCoin,
    int? FlopPercent);
