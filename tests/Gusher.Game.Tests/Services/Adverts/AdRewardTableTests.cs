/*
 * Checks how AdRewardTable turns the purpose text of an advert into a reward. A route calls an
 * operation on its owner, writes to the log or, if the owner is not built yet, only warns. The
 * constructor loads a scene holding a RewardOwnerProbe, which records the grants it receives, and
 * MemoryLog keeps the entries, so each test can see both what was granted and what was reported.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Tests.Services.Adverts;

public class AdRewardTableTests
{
    private readonly MemoryLog _log = new();

    public AdRewardTableTests()
    {
        var host = new HeadlessHost(TestServices.Create());
        host.Engine.SceneManager.Register("Panels", _ => new GameObject("Owner").AddComponent<RewardOwnerProbe>());
        host.LoadScene("Panels");
    }

    [Fact]
    public void The_game_table_has_one_route_per_purpose_named_after_it()
    {
        var routes = AdRewardTable.Game.Routes;

        // The sequences are compared in order, so the routes must follow the enum's values, with
        // none missing or repeated.
        Assert.Equal(Enum.GetValues<AdType>(), routes.Select(r => r.Type));
        Assert.All(routes, r => Assert.Equal(r.Type.ToString(), AdRewardTable.Game.PurposeOf(r.Type)));
    }

    [Theory]
    [InlineData(AdType.Flop, "FlopPanel.OpenCard()")]
    [InlineData(AdType.UnlockBuilding, "UnlockBuilding.Unlock()")]
    public void A_purpose_whose_owner_is_not_built_warns_and_grants_nothing(AdType type, string reward)
    {
        var table = new AdRewardTable([AdRewardRoute.Pending(type, reward)]);

        // True means only that the text named a route; here nothing is granted and the warning is
        // the sole effect.
        Assert.True(table.Grant(type.ToString(), _log));

        var warning = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(reward, warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_pass_purpose_writes_success_to_the_debug_log()
    {
        AdRewardTable.Game.Grant("Pass", _log);

        Assert.Equal((LogLevel.Debug, "Success"), Assert.Single(_log.Entries));
    }

    [Theory]
    [InlineData(AdType.Pass)]
    [InlineData(AdType.ClearLoan)]
    [InlineData(AdType.OilDouble)]
    public void Each_purpose_reaches_its_own_owner_operation(AdType type)
    {
        // Three routes share one owner type and differ only in the operation, so a mixed-up route
        // shows as the wrong word in Granted.
        var table = new AdRewardTable(
        [
            AdRewardRoute.To<RewardOwnerProbe>(AdType.Pass, p => p.Grant("pass")),
            AdRewardRoute.To<RewardOwnerProbe>(AdType.ClearLoan, p => p.Grant("clear loan")),
            AdRewardRoute.To<RewardOwnerProbe>(AdType.OilDouble, p => p.Grant("double oil")),
        ]);
        var expected = type switch { AdType.Pass => "pass", AdType.ClearLoan => "clear loan", _ => "double oil" };

        table.Grant(type.ToString(), _log);

        Assert.Equal(new[] { expected }, RewardOwnerProbe.Instance.Granted);
        Assert.Empty(_log.Entries);
    }

    /// <summary>
    /// The text "1" is included because enum parsing in .NET accepts numbers, while the table must
    /// accept names only.
    /// </summary>
    [Theory]
    [InlineData("Null")]
    [InlineData("")]
    [InlineData("addcoin")]
    [InlineData("1")]
    public void Any_text_but_a_purpose_name_grants_nothing(string status)
    {
        var table = RewardOwnerProbe.TableForAllPurposes();

        Assert.False(table.Grant(status, _log));
        Assert.Empty(RewardOwnerProbe.Instance.Granted);
    }

    [Fact]
    public void An_owner_missing_from_the_scenes_is_not_created_and_the_reward_is_logged_as_lost()
    {
        // The counter is static and outlives a test, so it is cleared before use.
        AbsentOwnerProbe.Calls = 0;
        var table = new AdRewardTable([AdRewardRoute.To<AbsentOwnerProbe>(AdType.UnlockMap, p => p.Grant())]);

        // The owner is in no loaded scene, so the operation must not run; the warning has to name
        // the missing type so that the lost reward can be traced.
        table.Grant("UnlockMap", _log);

        Assert.Equal(0, AbsentOwnerProbe.Calls);
        Assert.False(AbsentOwnerProbe.Exists);
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("AbsentOwnerProbe", StringComparison.Ordinal));
    }

    [Fact]
    public void Two_routes_for_one_purpose_are_refused()
    {
        // The clash is caught when the table is built, so no grant ever has to choose between two
        // routes.
        var error = Assert.Throws<ArgumentException>(() => new AdRewardTable(
            [AdRewardRoute.DebugLog(AdType.Flop, "a"), AdRewardRoute.DebugLog(AdType.Flop, "b")]));

        Assert.Contains("Flop", error.Message, StringComparison.Ordinal);
    }
}
