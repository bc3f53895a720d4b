using Gusher.Game.Core;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Tests.Services.Adverts;

/// <summary>Stands in for the panels that own advert rewards: records which reward operations were called.</summary>
public sealed class RewardOwnerProbe : Singleton<RewardOwnerProbe>
{
    public List<string> Granted { get; } = new();

    public void Grant(string reward) => Granted.Add(reward);

    /// <summary>A table in which every purpose calls the probe with its own name.</summary>
    public static AdRewardTable TableForAllPurposes() => new(
        Enum.GetValues<AdType>().Select(type => AdRewardRoute.To<RewardOwnerProbe>(type, probe => probe.Grant(type.ToString()))));
}
