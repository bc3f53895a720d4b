using Gusher.Game.Core;

namespace Gusher.Game.Rewards;

/// <summary>
/// When the day's sign-in is due, whole local dates compared. A last claim up to a day ahead of today can come from
/// a trip across time zones and is waited for. One further ahead can only come from a clock that was set back (or
/// wrong when the claim was made): waiting for it would lock the calendar for as long, so the claim is due, and
/// claiming writes today, so it is not due again that day. A stored date that cannot be read is the default date.
/// </summary>
public static class SignInDates
{
    /// <summary>How far ahead of today a last claim is still taken as true.</summary>
    public const int TrustedDaysAhead = 1;

    public static bool ClaimDue(DateTime today, DateTime lastClaim)
    {
        var days = (lastClaim.Date - today.Date).TotalDays;
        return days < 0 || days > TrustedDaysAhead;
    }

    /// <summary>The claim is due on <paramref name="today"/> by the stored "LastTime".</summary>
    public static bool ClaimDue(DateTime today) => ClaimDue(today, LastClaim());

    /// <summary>The stored day of the last claim; the default day when none is stored.</summary>
    public static DateTime LastClaim()
    {
        if (DateText.TryParseShort(SavedState.LastTime.Get(), out var last)) return last;
        DateText.TryParseShort(SavedState.DefaultLastTime, out last);
        return last;
    }
}
