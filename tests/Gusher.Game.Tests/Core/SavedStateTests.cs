/*
 * Pins down how the SavedState keys translate raw store entries: defaults for absent ones,
 * clamping or rejection of unsuitable ones, date formats in names and values, and flags judged by
 * presence. Most tests write through GameStore.Current and read through a key, or the other way
 * round, so both the translated value and the raw entry can be compared. The constructor sets up
 * the host that the keys and GameStore.Current rely on.
 */
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Core;

namespace Gusher.Game.Tests.Core;

public class SavedStateTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so one case's writes do not
    /// reach the next.
    /// </summary>
    public SavedStateTests()
    {
        _ = new HeadlessHost(TestServices.Create());
    }

    [Fact]
    public void A_fresh_store_reads_the_catalogue_defaults()
    {
        Assert.Equal(1, SavedState.Voice.Get());
        Assert.Equal(1, SavedState.Shock.Get());
        Assert.Equal(1, SavedState.Music.Get());
        Assert.Equal(1, SavedState.Sound.Get());
        Assert.Equal("English", SavedState.LanguageType.Get());
        Assert.Equal(10000, SavedState.MemberCoin("Hassan").Get());
        Assert.Equal(1, SavedState.MapLevel.Get());
        Assert.Equal(1, SavedState.MachinePressure.Get());
        Assert.Equal(0, SavedState.MachineSpeed.Get());
        Assert.Equal(1, SavedState.CarCapacity.Get());
        Assert.Equal(1, SavedState.OilExtraction.Get());
        Assert.False(SavedState.GameGuide.IsSet);
        Assert.Empty(SavedState.OilData.Get());
    }

    [Fact]
    public void The_default_last_sign_in_reads_as_the_first_of_january_2021()
    {
        // The default is kept as text and has to pass the same parser as a stored date.
        Assert.True(DateText.TryParseShort(SavedState.LastTime.Get(), out var date));
        Assert.Equal(new DateTime(2021, 1, 1), date);
    }

    [Fact]
    public void Date_keys_use_month_day_year_with_slashes()
    {
        // The ninth of March tells month from day (03/09, not 09/03), and the late hour shows that
        // the time stays out of the key names.
        var day = new DateTime(2026, 3, 9, 23, 59, 58);
        Assert.Equal("WatchTask03/09/2026", SavedState.TaskProgress("WatchTask", day).Name);
        Assert.Equal("OilPrice03/09/2026", SavedState.OilPrice(day).Name);
        Assert.Equal("03/09/2026 23:59:58", DateText.Full(day));
        Assert.True(DateText.TryParseFull(DateText.Full(day), out var back));
        Assert.Equal(day, back);
        // The key is spelled Uprade; any other spelling would address a different stored entry.
        Assert.Equal("HassanUpradeCount", SavedState.MemberUpgradeCount("Hassan").Name);
    }

    // Key, stored value, then what it reads as and whether it counts as stored. Money and profits keep any value.
    [Theory]
    [InlineData("RecordCount", 3, 2, true)]
    [InlineData("RecordCount", -5, 0, true)]
    [InlineData("ClearCount", int.MaxValue, int.MaxValue, true)]
    [InlineData("ClearCount", int.MinValue, 0, true)]
    [InlineData("SignNum", -5, 0, true)]
    [InlineData("HassanUpradeCount", 22, 21, true)]
    [InlineData("HassanUpradeCount", int.MinValue, 0, true)]
    [InlineData("HassanOil", -5, 0, true)]
    [InlineData("OilExtraction", 0, 1, true)]
    [InlineData("OilStorage", -5, 0, false)]
    [InlineData("OilStorage", int.MaxValue, int.MaxValue, true)]
    [InlineData("Multiple", 29, 29, true)]
    [InlineData("Multiple", 0, 0, false)]
    [InlineData("Hassan", int.MinValue, int.MinValue, true)]
    [InlineData("TotalProfit", -5, -5, true)]
    [InlineData("DesertChallenge", int.MinValue, int.MinValue, true)]
    public void Stored_integers_read_into_their_keys_range(string name, int stored, int read, bool exists)
    {
        // Single throws when no key carries the name, so a new data row also needs its key in
        // IntKeys.
        var key = IntKeys().Single(key => key.Name == name);
        GameStore.Current.SetInt(name, stored);

        // Some keys clamp: RecordCount stored as 3 reads 2, and OilExtraction stored as 0 reads 1,
        // both still counting as stored. Others reject: OilStorage stored as -5 reads its default
        // 0 and counts as absent.
        Assert.Equal((read, exists), (key.Get(), key.Exists));
        // Reading must not write the corrected value back.
        Assert.Equal(stored, GameStore.Current.GetInt(name));
    }

    // Key, stored text, then what it reads as and whether it counts as stored.
    [Theory]
    [InlineData("LastTime", "03/09/2026", "03/09/2026", true)]
    [InlineData("LastTime", "yesterday", SavedState.DefaultLastTime, false)]
    [InlineData("LastTime", "", SavedState.DefaultLastTime, false)]
    [InlineData("OilLastTime", "03/09/2026 23:59:58", "03/09/2026 23:59:58", true)]
    [InlineData("OilLastTime", "03/09/2026", "", false)]
    [InlineData("LanguageType", "Russian", "Russian", true)]
    [InlineData("LanguageType", "russian", "English", false)]
    [InlineData("Player", "Eliza", "Eliza", true)]
    [InlineData("Player", "eliza", "", false)]
    [InlineData("Player", "", "", false)]
    public void Stored_texts_read_as_stored_only_when_their_key_accepts_them(string name, string stored, string read, bool exists)
    {
        // A rejected text reads as the key's default. Matching is case-sensitive, so "russian"
        // gives "English", and OilLastTime rejects a date without a time.
        var key = new[] { SavedState.LastTime, SavedState.OilLastTime, SavedState.LanguageType, SavedState.Player }.Single(key => key.Name == name);
        GameStore.Current.SetString(name, stored);

        Assert.Equal((read, exists), (key.Get(), key.Exists));
        Assert.Equal(stored, GameStore.Current.GetString(name));
    }

    [Fact]
    public void A_clamped_key_must_hold_its_own_default()
    {
        // The default 0 lies outside 1 to 5, so clamping could never return it, and the
        // constructor refuses.
        Assert.Throws<ArgumentOutOfRangeException>(() => new IntKey("Level", 0, 1, 5, OutOfRange.Clamp));
        // Here the default is 1 but the range runs from 5 down to 1.
        Assert.Throws<ArgumentOutOfRangeException>(() => new IntKey("Level", 1, 5, 1));
        // Without Clamp a default may lie outside the range: 0 is returned for an absent Bonus
        // although 1 to 100 is accepted.
        Assert.Equal(0, new IntKey("Bonus", 0, 1, 100).Get());
    }

    private static IntKey[] IntKeys() =>
    [
        SavedState.RecordCount, SavedState.ClearCount, SavedState.SignNum, SavedState.MemberUpgradeCount("Hassan"), SavedState.MemberOil("Hassan"),
        SavedState.OilExtraction, SavedState.OilStorage, SavedState.Multiple, SavedState.MemberCoin("Hassan"), SavedState.TotalProfit,
        SavedState.Challenge("DesertChallenge"),
    ];

    [Fact]
    public void Flags_are_written_as_one_and_tested_by_presence()
    {
        // Checked through the raw store as well, since IsSet alone would not show which number was
        // written.
        SavedState.ShowAd.Set();
        Assert.True(SavedState.ShowAd.IsSet);
        Assert.Equal(1, GameStore.Current.GetInt("ShowAd"));
        SavedState.ShowAd.Delete();
        Assert.False(SavedState.ShowAd.IsSet);
    }
}
