/*
 * Checks how the Localization component keeps three places in step: the package's language, the
 * static currentLanguage and the stored name. Waking takes the language from the store,
 * ChangeLanguage sets it later, and FromSystemLanguageName maps a system's name for a language to
 * the game's own value.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.Services;

public sealed class LocalizationTests : IDisposable
{
    private readonly HeadlessHost _host = new(TestServices.Create());

    /// <summary>
    /// The current language is static and outlives the host, so it is put back for the tests that
    /// follow.
    /// </summary>
    public void Dispose() => Localization.currentLanguage = LanguageType.English;

    private ILocalizationPackage Package => _host.Engine.Services.Localization;

    private Localization Wake() => new GameObject(_host.Engine, "Localization").AddComponent<Localization>();

    [Theory]
    [InlineData(null, "English", LanguageType.English)]
    [InlineData("Russian", "Russian", LanguageType.Russian)]
    [InlineData("ChineseTraditional", "ChineseTraditional", LanguageType.ChineseTraditional)]
    public void Waking_applies_the_stored_language_and_stores_it(string? stored, string applied, LanguageType language)
    {
        // Must be stored before Wake, since waking is when the value is read.
        if (stored != null) SavedState.LanguageType.Set(stored);

        Wake();

        Assert.Equal(applied, Package.CurrentLanguage);
        Assert.Equal(language, Localization.currentLanguage);
        Assert.Equal(applied, GameStore.Current.GetString(SavedState.LanguageType.Name));
    }

    [Fact]
    public void Texts_rewritten_on_the_packages_news_of_a_change_already_read_the_new_language()
    {
        var localization = Wake();
        var seen = new List<LanguageType>();
        // The handler notes the static language at the moment of the event. It sees Arabic only if
        // the static is set before the package announces the change.
        Package.LanguageChanged += _ => seen.Add(Localization.currentLanguage);

        localization.ChangeLanguage(LanguageNames.Arabic);

        Assert.Equal([LanguageType.Arabic], seen);
    }

    [Theory]
    [InlineData("Klingon")]
    [InlineData("english")]
    [InlineData("")]
    public void A_name_outside_the_seven_reaches_the_package_but_english_is_stored(string name)
    {
        var localization = Wake();
        // Arabic comes first so that the English found below must result from the unknown name and
        // not from the starting state.
        localization.ChangeLanguage(LanguageNames.Arabic);

        localization.ChangeLanguage(name);

        Assert.Equal(name, Package.CurrentLanguage);
        Assert.Equal(LanguageType.English, Localization.currentLanguage);
        Assert.Equal(LanguageNames.English, SavedState.LanguageType.Get());
    }

    /// <summary>
    /// Longer names match too, as "Portuguese (Brazil)" shows. "ChineseTraditional" also begins
    /// with "Chinese", so the order of the checks matters. Names without a match, such as German,
    /// give English.
    /// </summary>
    [Theory]
    [InlineData("ChineseSimplified", LanguageType.Chinese)]
    [InlineData("Chinese", LanguageType.Chinese)]
    [InlineData("ChineseTraditional", LanguageType.ChineseTraditional)]
    [InlineData("Arabic", LanguageType.Arabic)]
    [InlineData("Indonesian", LanguageType.Indonesia)]
    [InlineData("Portuguese (Brazil)", LanguageType.Portuguese)]
    [InlineData("Russian", LanguageType.Russian)]
    [InlineData("German", LanguageType.English)]
    public void System_language_names_map_to_the_first_matching_language(string name, LanguageType language)
    {
        Assert.Equal(language, Localization.FromSystemLanguageName(name));
    }
}
