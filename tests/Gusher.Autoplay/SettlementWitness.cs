using Gusher.Engine.Core;

namespace Gusher.Autoplay;

/// <summary>
/// Sits on the settlement panel beside it and, as soon as the panel has drawn up the level's accounts on its first
/// showing, draws them up by the bot's own arithmetic from the same records, in the same frame: play goes on behind
/// the panel, and a truck that sells later must not count.
/// </summary>
public sealed class SettlementWitness : Component
{
    /// <summary>The card-flop percentage the level started with.</summary>
    public int? FlopPercent { get; set; }

    /// <summary>The accounts at the moment of the settlement; null until it has opened.</summary>
    public LevelAccounts? Accounts { get; private set; }

    protected override void Start() => Accounts = LevelAccounts.OfRunningLevel(FlopPercent);
}
