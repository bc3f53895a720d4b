using System.Globalization;
using Gusher.Engine.Core;
using Gusher.Game.Services;

namespace Gusher.Game.Core;

/// <summary>Rules several subsystems share: compact numbers, localized dates, the current map, daily task progress.</summary>
public static class Common
{
    /// <summary>The headquarters scene, the only one in which task progress shows its hint.</summary>
    public const string HeadquartersScene = "Main";

    // The level's calendar runs from January to June or December: Arabic shows it with the Arabic names of the
    // Gregorian months (يناير ...) rather than in the culture's own Hijri calendar.
    private static readonly CultureInfo ArabicGregorian = WithGregorianCalendar("ar-SA");

    /// <summary>Compact display text: 2.5M from 2,500,000, 1.5B from 1,500,000,000, plain digits below a million.</summary>
    public static string GetStrByIntger(int value)
    {
        if (value >= 1_000_000 && value <= 999_999_999)
        {
            return string.Format(CultureInfo.InvariantCulture, "{0:F1}M", value / 1000f / 1000f);
        }
        if (value >= 1_000_000_000)
        {
            return string.Format(CultureInfo.InvariantCulture, "{0:F1}B", value / 1000f / 1000f / 1000f);
        }
        return value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The month-and-day text of a date in the current language's culture, always in the Gregorian calendar.</summary>
    public static string GetDate(DateTime date) => date.ToString("M", CultureFor(Localization.currentLanguage));

    /// <summary>"Sea" when the stored map level is 2, otherwise "Desert".</summary>
    public static string MapListByLevel() => SavedState.MapLevel.Get() == 2 ? "Sea" : "Desert";

    public static int TaskMaxNum(string name) => name switch
    {
        "LoginTask" => 1,
        "OilTask" => 5000,
        "GameTask" => 1,
        "BossTask" => 1,
        "WatchTask" => 3,
        _ => 1,
    };

    /// <summary>Adds to today's progress of a task, capped at its maximum; at the maximum the headquarters shows its hint.</summary>
    public static void AddProgress(string name, int amount)
    {
        var engine = GameEngine.Current ?? throw new InvalidOperationException("No engine is running on this thread.");
        var key = SavedState.TaskProgress(name, engine.Clock.Now);
        var max = TaskMaxNum(name);
        var progress = key.Get();
        if (progress < max)
        {
            progress = (int)Math.Min((long)progress + amount, max);
            key.Set(progress);
        }
        if (progress == max && engine.SceneManager.ActiveScene.Name == HeadquartersScene)
        {
            engine.FindObjectOfType<ITaskHint>()?.ShowTaskHint();
        }
    }

    internal static CultureInfo CultureFor(LanguageType language) => language switch
    {
        LanguageType.Arabic => ArabicGregorian,
        LanguageType.Chinese or LanguageType.ChineseTraditional => CultureInfo.GetCultureInfo("zh-cn"),
        LanguageType.Indonesia => CultureInfo.GetCultureInfo("id-ID"),
        LanguageType.Portuguese => CultureInfo.GetCultureInfo("pt-BR"),
        LanguageType.Russian => CultureInfo.GetCultureInfo("ru-RU"),
        _ => CultureInfo.GetCultureInfo("en-US"),
    };

    private static CultureInfo WithGregorianCalendar(string name)
    {
        var culture = (CultureInfo)CultureInfo.GetCultureInfo(name).Clone();
        culture.DateTimeFormat.Calendar = culture.OptionalCalendars.OfType<GregorianCalendar>().FirstOrDefault() ?? new GregorianCalendar();
        return CultureInfo.ReadOnly(culture);
    }
}
