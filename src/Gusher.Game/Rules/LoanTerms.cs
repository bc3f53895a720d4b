namespace Gusher.Game.Rules;

/// <summary>
/// The terms of the player's loan, one stored debt shared by the level's loan window and the headquarters' bank:
/// borrowed in steps of 500 up to 10000, at a monthly rate in percent of 20 plus one point per step owed.
/// </summary>
public static class LoanTerms
{
    public const int Step = 500;
    public const int Max = 10000;

    /// <summary>Percent per month charged on any loan, before the points for the steps owed.</summary>
    public const int BaseRate = 20;

    /// <summary>True while one more step can be borrowed on <paramref name="loan"/>.</summary>
    public static bool CanBorrowMore(int loan) => loan < Max;

    /// <summary>The monthly interest rate in percent on <paramref name="loan"/> dollars owed.</summary>
    public static int Rate(int loan) => loan / Step + BaseRate;

    /// <summary>
    /// The interest on <paramref name="loan"/> over <paramref name="months"/> months: the rate times each whole
    /// hundred owed, per month, in 64 bits so that a large stored loan never wraps round.
    /// </summary>
    public static long Interest(int loan, int months) => (long)Rate(loan) * (loan / 100) * months;
}
