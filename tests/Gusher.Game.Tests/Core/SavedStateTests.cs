using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Core;

namespace Gusher.Game.Tests.Core;

public class SavedStateTests
{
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
        Assert.True(DateText.TryParseShort(SavedState.LastTime.Get(), out var date));
        Assert.Equal(new DateTime(2021, 1, 1), date);
    }

    [Fact]
    public void Date_keys_use_month_day_year_with_slashes()
    {
        var day = new DateTime(2026, 3, 9, 23, 59, 58);
        Assert.Equal("WatchTask03/09/2026", SavedState.TaskProgress("WatchTask", day).Name);
        Assert.Equal("OilPrice03/09/2026", SavedState.OilPrice(day).Name);
        Assert.Equal("03/09/2026 23:59:58", DateText.Full(day));
        Assert.True(DateText.TryParseFull(DateText.Full(day), out var back));
        Assert.Equal(day, back);
        Assert.Equal("HassanUpradeCount", SavedState.MemberUpgradeCount("Hassan").Name);
    }

    [Fact]
    public void Flags_are_written_as_one_and_tested_by_presence()
    {
        SavedState.ShowAd.Set();
        Assert.True(SavedState.ShowAd.IsSet);
        Assert.Equal(1, GameStore.Current.GetInt("ShowAd"));
        SavedState.ShowAd.Delete();
        Assert.False(SavedState.ShowAd.IsSet);
    }
}
