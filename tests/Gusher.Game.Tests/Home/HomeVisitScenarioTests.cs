/*
 * Plays one home visit from a settled headquarters through HomeVisit.Make, then checks the report
 * against the saved state, the scene and the headquarters' own coin figure.
 */
using Gusher.Autoplay;
using Gusher.Game.Core;
using Gusher.Game.Tests.Headquarters;

namespace Gusher.Game.Tests.Home;

/// <summary>The campaign's trip to the home town: from the headquarters by the sedan, every working building used, and back.</summary>
public class HomeVisitScenarioTests
{
    [Fact]
    public void A_first_trip_collects_the_wells_oil_refines_a_batch_sells_it_and_returns()
    {
        var visit = new HeadquartersVisit(HeadquartersVisit.Settled);
        visit.Arrive();

        var report = HomeVisit.Make(visit.Driver);

        Assert.Equal(Common.HeadquartersScene, visit.Scene);
        Assert.Equal(2000, report.Collected);
        Assert.Equal(1, report.Batches);
        Assert.InRange(report.UnitsSold, 10, 12);
        Assert.True(SavedState.HomeGuide.IsSet);
        // The 2000 litres collected less the 1000 that one batch takes. The empty stock on the
        // next line shows that the units of the batch were all sold.
        Assert.Equal(1000, SavedState.MemberOil(HeadquartersVisit.Player).Get());
        Assert.Equal([0, 0, 0], SavedState.OilData.Get());
        Assert.Equal(SavedState.StartingMemberCoin - 3000 + report.SaleCash, SavedState.MemberCoin(HeadquartersVisit.Player).Get());
        Assert.Equal(SavedState.StartingMemberCoin - 3000 + report.SaleCash, visit.Manager.selectedPlayerInfo!.coin);
    }
}
