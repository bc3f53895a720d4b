/*
 * Checks how the advert unit ids are read from Key=Value text and how faults in it are reported.
 * Parse throws an AdvertSettingsException that names the file and, where one line is to blame, its
 * number. TryLoadConfigured finds the path through a lookup function, and logs a failure and
 * returns null instead of throwing.
 */
using Gusher.Engine.Services;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Tests.Services.Adverts;

public class AdvertSettingsFileTests
{
    private const string Valid = "RewardedAdUnitId=r\nInterstitialAdUnitId=i\nBannerAdUnitId=b\n";

    [Theory]
    [InlineData(Valid)]
    [InlineData("# units\r\n\r\n  BannerAdUnitId = b \r\nRewardedAdUnitId=r\r\nInterstitialAdUnitId=i")]
    public void Reads_the_three_units_in_any_order_with_comments_blank_lines_and_spaces(string text)
    {
        Assert.Equal(new AdvertSettings("r", "i", "b"), AdvertSettingsFile.Parse(text, "ads.txt"));
    }

    [Theory]
    [InlineData("RewardedAdUnitId=r\nInterstitialAdUnitId=i\nBannerAdUnitId=b\nNativeAdUnitId=n", "ads.txt line 4: unknown key 'NativeAdUnitId'")]
    [InlineData("rewardedadunitid=r\nInterstitialAdUnitId=i\nBannerAdUnitId=b", "ads.txt line 1: unknown key 'rewardedadunitid'")]
    [InlineData("# x\nRewardedAdUnitId r", "ads.txt line 2: expected Key=Value")]
    [InlineData("RewardedAdUnitId=\nInterstitialAdUnitId=i\nBannerAdUnitId=b", "ads.txt line 1: 'RewardedAdUnitId' has no value")]
    [InlineData(Valid + "BannerAdUnitId=c", "ads.txt line 4: 'BannerAdUnitId' is given a second time")]
    [InlineData("RewardedAdUnitId=r", "ads.txt: missing InterstitialAdUnitId, BannerAdUnitId")]
    [InlineData("", "ads.txt: missing RewardedAdUnitId, InterstitialAdUnitId, BannerAdUnitId")]
    [InlineData("\u001b[2J\u0007PK\u0003\u0004\uFFFD", "ads.txt line 1: expected Key=Value, found '\\u001B[2J\\u0007PK\\u0003\\u0004\\uFFFD'")]
    [InlineData("\u0000\u0001=x", "ads.txt line 1: unknown key '\\u0000\\u0001'")]
    [InlineData("0123456789012345678901234567890123456789012345678901234567890123456789", "ads.txt line 1: expected Key=Value, found '012345678901234567890123456789012345678901234567890123456789…'")]
    public void Bad_content_is_refused_naming_the_file_and_line(string text, string message)
    {
        var error = Assert.Throws<AdvertSettingsException>(() => AdvertSettingsFile.Parse(text, "ads.txt"));

        // Only the start of the message is compared, so the parser may add further advice after
        // it.
        Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_file_is_found_beside_the_game_and_valid()
    {
        var settings = AdvertSettingsFile.Load(AdvertSettingsFile.DefaultPath);

        Assert.Equal("gusher-desktop-rewarded", settings.RewardedAdUnitId);
    }

    [Fact]
    public void The_environment_variable_names_another_file()
    {
        // The random part of the name keeps test runs at the same time from sharing a file.
        var path = Path.Combine(Path.GetTempPath(), $"gusher-ads-{Guid.NewGuid():N}.txt");
        File.WriteAllText(path, Valid);
        try
        {
            // The lookup stands in for the process environment, so no real variable has to be
            // changed, and it answers to the one expected name.
            var settings = AdvertSettingsFile.TryLoadConfigured(new MemoryLog(), name => name == AdvertSettingsFile.EnvironmentVariable ? path : null);

            Assert.Equal(new AdvertSettings("r", "i", "b"), settings);
            Assert.Equal(AdvertSettingsFile.DefaultPath, AdvertSettingsFile.ResolvePath(_ => ""));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_missing_or_bad_file_is_logged_and_leaves_the_game_without_adverts()
    {
        var log = new MemoryLog();
        var missing = Path.Combine(Path.GetTempPath(), $"gusher-missing-{Guid.NewGuid():N}.txt");

        var settings = AdvertSettingsFile.TryLoadConfigured(log, _ => missing);

        Assert.Null(settings);
        // Exactly one entry is expected, and it must name the path so that a player can find the
        // file.
        var error = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains(missing, error.Message, StringComparison.Ordinal);
    }
}
