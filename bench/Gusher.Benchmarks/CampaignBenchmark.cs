using System.Globalization;
using Gusher.Autoplay;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;

namespace Gusher.Benchmarks;

/// <summary>
/// The headless campaign (see <see cref="CampaignBot"/>): every Desert loop of auction, level, settlement and upgrade
/// from a save past the tutorial, then the Sea map opened; its wall time beside the game time it covered. In smoke
/// mode it stops after two loops.
/// </summary>
internal sealed class CampaignBenchmark : IBenchmark
{
    private const long Seed = 31;
    private const int SmokeLoops = 2;

    public string Name => "Campaign";

    public IReadOnlyList<string> Run(bool smoke)
    {
        MainManager.isReady = false;
        var adverts = new FakeAdvertSdk(FakeAdvertFill.Immediate);
        var host = LevelLaunch.Open(TestServices.Create(Seed, adverts: adverts), Common.HeadquartersScene, allScenes: true, stored: BenchScenes.Settled);
        var campaign = new CampaignBot(host, adverts, Seed);
        campaign.PlayDesert(smoke ? SmokeLoops : 12, stopAfter: smoke ? SmokeLoops : null);
        if (!smoke) campaign.UnlockSea();
        var wall = campaign.WallTime.TotalSeconds;
        return
        [
            "| loops | upgrades bought | first upgrade after loop | game s | wall s | × real time | Desert completed |",
            "|---|---|---|---|---|---|---|",
            string.Create(CultureInfo.InvariantCulture,
                $"| {campaign.Loops} | {campaign.Purchases.Count} | {(campaign.Purchases.Count > 0 ? campaign.Purchases[0].Loop : "-")} "
                + $"| {campaign.GameSeconds:F0} | {wall:F1} | {campaign.GameSeconds / wall:F0} | {MainManager.Instance.desertMap.isCompleted} |"),
        ];
    }
}
