namespace Gusher.Game.Rules;

/// <summary>
/// A level's settlement as shown and stored: every figure held to what an integer can store. <see cref="Spend"/> is
/// all spending, the spillage included; <see cref="FlopBonus"/> is null when no card-flop
/// bonus applies (none was won, or the level made no profit).
/// </summary>
public sealed record SettlementResult(
    int Earn,
    int SoldLitres,
    int Spend,
    int Spillage,
    int Loan,
    int Interest,
    int AdReward,
    int? FlopBonus,
    int Profit)
{
    /// <summary>The spending shown on its own row: all of it but the spillage, which has a row of its own.</summary>
    public int SpendBesidesSpillage => Spend - Spillage;
}
