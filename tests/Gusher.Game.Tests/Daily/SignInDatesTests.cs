/*
 * Checks SignInDates.ClaimDue on pairs of dates, including changes of month and year and last
 * claims that lie in the future.
 */
using System.Globalization;
using Gusher.Game.Rewards;

namespace Gusher.Game.Tests.Daily;

public class SignInDatesTests
{
    // Today, the last claim, whether a claim is due.
    [Theory]
    [InlineData("2026-03-01", "2026-02-28", true)]
    [InlineData("2026-03-01", "2026-01-30", true)]
    [InlineData("2027-01-01", "2026-12-31", true)]
    [InlineData("2026-02-01", "2026-01-31", true)]
    [InlineData("2026-03-01", "2026-03-01", false)]
    [InlineData("2026-03-01", "2026-03-02", false)]
    [InlineData("2026-03-01", "2026-03-03", true)]
    [InlineData("2026-03-01", "2030-06-15", true)]
    public void A_claim_is_due_on_a_later_day_and_when_the_last_lies_beyond_a_trip_across_time_zones(string today, string last, bool due)
    {
        // The hours push the times against the dates: on the same day they are 23.8 hours apart
        // and no claim is due, so whole dates must be compared.
        Assert.Equal(due, SignInDates.ClaimDue(Day(today).AddHours(23.9), Day(last).AddHours(0.1)));
    }

    private static DateTime Day(string text) => DateTime.ParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture);
}
