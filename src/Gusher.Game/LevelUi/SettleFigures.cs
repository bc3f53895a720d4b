using System.Globalization;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;

namespace Gusher.Game.LevelUi;

/// <summary>How the settlement writes its figures and shows its rows.</summary>
public static class SettleFigures
{
    // The pattern "0,00" would ask for three digits ($005); "#,00" groups thousands and keeps two.
    /// <summary>A money text: "$" and the amount with thousands grouped and at least two digits (5 is $05, 1000 is $1,000).</summary>
    public static string Money(int value) => "$" + value.ToString("#,00", CultureInfo.InvariantCulture);

    /// <summary>A spending text: "$" and the amount in plain digits.</summary>
    public static string PlainMoney(int value) => "$" + value.ToString(CultureInfo.InvariantCulture);

    /// <summary>An average price: "$0" without sales, else dollars per litre with two decimals.</summary>
    public static string Average(int money, int litres) =>
        litres <= 0 ? "$0" : "$" + ((double)money / litres).ToString("f2", CultureInfo.InvariantCulture);

    /// <summary>Hides the rows holding <paramref name="labels"/> unless <paramref name="isShown"/>.</summary>
    public static void HideRowUnless(bool isShown, params Text[] labels)
    {
        if (isShown) return;
        foreach (var label in labels) label.Transform.Parent?.GameObject.SetActive(false);
    }

    // The shown figure counts up from zero on real time, so the game's speed does not hurry it, and ends on the exact text.
    /// <summary>Counts <paramref name="label"/> up from zero to <paramref name="value"/> over the settlement's count time.</summary>
    public static void CountUp(Text label, int value, Func<int, string> format)
    {
        label.Content = format(0);
        Tween.ToValue(0f, value, UISettlePanel.CountSeconds, running => label.Content = format((int)running))
            .SetUpdate(true)
            .SetTarget(label)
            .OnComplete(() => label.Content = format(value));
    }
}
