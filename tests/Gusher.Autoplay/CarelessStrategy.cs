using Gusher.Game.Content;
using Gusher.Game.Core;

namespace Gusher.Autoplay;

/// <summary>
/// A careless player: every rig the shop allows, straight away, on whichever pockets come first; a loan when the cash
/// runs short; explorers and moles bought on top; a single truck sent to the left buyer whatever it pays; no tank. The
/// rigs fill up and spill for most of the level.
/// </summary>
public sealed record CarelessStrategy : LevelStrategy
{
    public static CarelessStrategy Standard { get; } = new();

    public override string Name => "careless";

    public int Rigs { get; init; } = 3;

    public int Trucks { get; init; } = 1;

    public int Explorers { get; init; } = 2;

    public int Moles { get; init; } = 1;

    /// <summary>Steps of 500 borrowed once the opening cash runs short.</summary>
    public int LoanSteps { get; init; } = 2;

    public override void Act(LevelBot bot)
    {
        if (bot.Rigs.Count < Rigs && bot.CanBuy(PropsType.OilMachine))
        {
            var pocket = bot.FreePockets().FirstOrDefault();
            if (pocket != null && bot.BuildRigOver(pocket) != null) return;
        }
        if (bot.Trucks.Count < Trucks && bot.CanBuy(PropsType.Car) && bot.BuyTruck(0f) != null) return;
        if (LevelBot.Cash < LevelContent.Default.ExplorerPrice && SavedState.LoanCoin.Get() == 0 && bot.Borrow(LoanSteps)) return;
        if (bot.Unassigned > 0) bot.AssignAll(bot.Left);
        if (bot.Explorers < Explorers && bot.CanBuy(PropsType.Explorer) && bot.BuyExplorer(bot.Explorers * 3f - 3f)) return;
        if (bot.MolesPlaced < Moles && bot.CanBuy(PropsType.Moles)) bot.BuyMoles(0f);
    }
}
