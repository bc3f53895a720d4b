using Gusher.Engine.Services;
using Gusher.Game.Core;

namespace Gusher.Game.Services.Adverts;

/// <summary>
/// Which reward each advert purpose grants. <see cref="Game"/> is the game's table, one route per
/// <see cref="AdType"/>; an owner that joins the game replaces its purpose's <see cref="AdRewardRoute.Pending"/>
/// line there with <see cref="AdRewardRoute.To{TOwner}"/>.
/// </summary>
public sealed class AdRewardTable
{
    private readonly List<AdRewardRoute> _routes;

    /// <exception cref="ArgumentException">Two routes share a purpose.</exception>
    public AdRewardTable(IEnumerable<AdRewardRoute> routes)
    {
        _routes = routes.ToList();
        var repeated = _routes.GroupBy(r => r.Type).FirstOrDefault(g => g.Count() > 1);
        if (repeated != null) throw new ArgumentException($"The purpose {repeated.Key} has more than one reward.", nameof(routes));
    }

    public static AdRewardTable Game { get; } = new(
    [
        AdRewardRoute.DebugLog(AdType.Pass, "Success"),
        AdRewardRoute.To<Headquarters.GetMoneyPanel>(AdType.AddCoin, p => p.RewardCoin()),
        AdRewardRoute.To<Home.DetailPanel>(AdType.AddCoinHome, p => p.RewardCoin()),
        AdRewardRoute.To<LevelUi.UIUnlockForwardPanel>(AdType.UnlockForward, p => p.UnlockForward()),
        AdRewardRoute.To<Headquarters.GetMoneyPanel>(AdType.AddCoinInGame, p => p.AddCoinInGame()),
        AdRewardRoute.To<Headquarters.GetMoneyPanel>(AdType.ClearLoan, p => p.ClearLoan()),
        AdRewardRoute.To<Headquarters.AuctionPanel>(AdType.UnlockMap, p => p.UnlockMap()),
        AdRewardRoute.To<LevelUi.UIUnlockPropsPanel>(AdType.UnlockProps, p => p.UnlockProps()),
        AdRewardRoute.To<Rewards.FlopPanel>(AdType.Flop, p => p.OpenCard()),
        AdRewardRoute.To<Home.ExchangesPanel>(AdType.ResetPrice, p => p.ResetDailyPrice()),
        AdRewardRoute.To<Home.RefiningResult>(AdType.OilDouble, p => p.DoubleOil()),
        AdRewardRoute.To<Home.UnlockBuilding>(AdType.UnlockBuilding, p => p.Unlock()),
    ]);

    public IReadOnlyList<AdRewardRoute> Routes => _routes;

    /// <summary>The purpose name of <paramref name="type"/>, or null when the table has no route for it.</summary>
    public string? PurposeOf(AdType type) => _routes.Find(r => r.Type == type)?.Purpose;

    /// <summary>Grants the reward of the purpose named <paramref name="purpose"/>; false (nothing granted) for any other text.</summary>
    public bool Grant(string purpose, ILog log)
    {
        var route = _routes.Find(r => r.Purpose == purpose);
        route?.Grant(log);
        return route != null;
    }
}
