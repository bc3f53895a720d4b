using Gusher.Engine.Services;
using Gusher.Game.Content;
using Gusher.Game.Rules;

namespace Gusher.Game.Core;

/// <summary>
/// Every key the game keeps between runs, with its type, the default its readers use and the range the game gives
/// it. The rest of the game names keys through this catalogue only.
/// </summary>
public static class SavedState
{
    /// <summary>The cash balance a roster member starts with.</summary>
    public const int StartingMemberCoin = 10000;

    /// <summary>The stored text of the last-sign-in default, 1 January 2021.</summary>
    public const string DefaultLastTime = "01/01/2021";

    /// <summary>The Sea map's level; the world has no map after it.</summary>
    public const int LastMapLevel = 2;

    /// <summary>Settled levels are counted only this far: beyond 1 a level runs the whole year.</summary>
    public const int MaxRecordCount = 2;

    /// <summary>Random upgrade offers a member can have had: offers stop once the count exceeds 20.</summary>
    public const int MaxUpgradeCount = 21;

    public const int DesertPlots = 44;
    public const int SeaPlots = 60;

    /// <summary>The three rivals and the player.</summary>
    public const int Bidders = 4;

    /// <summary>Kerosene, diesel oil and gasoline.</summary>
    public const int OilTypes = 3;

    public const int DailyTasks = 4;

    /// <summary>The largest profit bonus in percent: the whole profit once more.</summary>
    public const int MaxBonusPercent = 100;

    // Progress, headquarters and world map.
    /// <summary>The played member; a name the roster does not have reads as no choice made, so the choice opens again.</summary>
    public static readonly TextKey Player = new("Player", Accepts: name => HeadquartersContent.Default.Members.Contains(name, StringComparer.Ordinal));

    /// <summary>1 Desert, 2 Sea; any other value reads as the Desert, as no map level-up of the game wrote it.</summary>
    public static readonly IntKey MapLevel = new("MapLevel", 1, 1, LastMapLevel);

    // Plot capacities: one per plot, never below empty.
    public static readonly ArrayKey<int> DesertMap = ArrayKeys.Int("DesertMap", DesertPlots, 0, int.MaxValue, OutOfRange.Clamp);
    public static readonly ArrayKey<int> SeaMap = ArrayKeys.Int("SeaMap", SeaPlots, 0, int.MaxValue, OutOfRange.Clamp);
    public static readonly ArrayKey<string> DesertMaster = ArrayKeys.Text("DesertMaster", DesertPlots);
    public static readonly ArrayKey<string> SeaMaster = ArrayKeys.Text("SeaMaster", SeaPlots);

    /// <summary>The plot won by each of the four bidders; a plot index no map has makes the result damaged.</summary>
    public static readonly ArrayKey<int> AuctionMapTemp = ArrayKeys.Int("AuctionMapTemp", Bidders, 0, SeaPlots - 1);

    public static readonly FlagKey RandomUpgrade = new("RandomUpgrade");
    public static readonly IntKey TotalProfit = new("TotalProfit");
    public static readonly IntKey RecordCount = new("RecordCount", 0, 0, MaxRecordCount, OutOfRange.Clamp);
    public static readonly IntKey ClearCount = new("ClearCount", 0, 0, int.MaxValue, OutOfRange.Clamp);
    public static readonly FlagKey TalkGuide = new("TalkGuide");

    // Drilling level: upgrade levels bought in the city.
    // Each runs from the level a new player has to the highest the city sells; a stored level above it reads as
    // the highest (levels only rise, one per purchase) and one below it as the lowest, which is also the default.

    /// <summary>Rig pressure: 1800 litres and 25 s of pressure at the top.</summary>
    public static readonly IntKey MachinePressure = Upgrade("MachinePressure", 1, 5);

    /// <summary>Rig pumping: 45 litres a second at the top, over twice a new player's rig.</summary>
    public static readonly IntKey MachineSpeed = Upgrade("MachineSpeed", 0, 5);

    /// <summary>Pipe branches per node: three, beyond which the pipes of one node can no longer be told apart.</summary>
    public static readonly IntKey MachineBranch = Upgrade("MachineBranch", 1, 3);

    /// <summary>Tank levels: only as many as a tank has gauges for.</summary>
    public static readonly IntKey OilTankMaxLevel = Upgrade("OilTankMaxLevel", 1, LevelContent.Default.TankGaugeLevels);

    /// <summary>Explorer: six, so the search threshold (20 to 29 less 3 per level) stays above zero.</summary>
    public static readonly IntKey ExplorerLevel = Upgrade("ExplorerLevel", 1, 6);

    /// <summary>Truck speed: 5 units a second at the top.</summary>
    public static readonly IntKey CarSpeed = Upgrade("CarSpeed", 0, 5);

    /// <summary>Truck load: 500 litres at the top.</summary>
    public static readonly IntKey CarCapacity = Upgrade("CarCapacity", 1, 5);

    /// <summary>Truck fleet: twenty trucks at the top.</summary>
    public static readonly IntKey CarCount = Upgrade("CarCount", 1, 3);

    /// <summary>Moles: eight blasts at the top.</summary>
    public static readonly IntKey MolesLevel = Upgrade("MolesLevel", 0, 5);

    /// <summary>Radar: a patch 1.75 units across at the top.</summary>
    public static readonly IntKey RadarLevel = Upgrade("RadarLevel", 0, 5);

    // Drilling level: trip state.
    public static readonly FlagKey GameGuide = new("GameGuide");

    /// <summary>Dollars borrowed: a debt above the largest loan is the largest loan, never forgiven.</summary>
    public static readonly IntKey LoanCoin = new("LoanCoin", 0, 0, LoanTerms.Max, OutOfRange.Clamp);

    /// <summary>Advert cash grants of the level: no more than their income in dollars can hold.</summary>
    public static readonly IntKey AdReward = new("AdReward", 0, 0, int.MaxValue / LevelCashContent.Default.AdvertGrant, OutOfRange.Clamp);

    /// <summary>Thousands of litres of the last level's pockets; a negative one is nothing to apply.</summary>
    public static readonly IntKey OilStorage = new("OilStorage", 0, 0, int.MaxValue);

    /// <summary>
    /// Card flop percentage (the cards show 1 to 29): a bonus is a share of the profit, so any value outside 1 to 100
    /// is no bonus and stays stored until a card is turned again.
    /// </summary>
    public static readonly IntKey Multiple = new("Multiple", 0, 1, MaxBonusPercent);

    // Home town.

    /// <summary>The three refined product stocks, never below empty.</summary>
    public static readonly ArrayKey<int> OilData = ArrayKeys.Int("OilData", OilTypes, 0, int.MaxValue, OutOfRange.Clamp);

    /// <summary>The extraction building's level, from 1; its top is the building's own.</summary>
    public static readonly IntKey OilExtraction = new("OilExtraction", 1, 1, int.MaxValue, OutOfRange.Clamp);

    /// <summary>A text that is no date and time reads as never emptied.</summary>
    public static readonly TextKey OilLastTime = new("OilLastTime", Accepts: text => DateText.TryParseFull(text, out _));

    public static readonly ArrayKey<bool> BuildingList = ArrayKeys.Bool("BuildingList");
    public static readonly FlagKey HomeGuide = new("HomeGuide");

    // Daily rewards.

    /// <summary>A text that is no date reads as the default, so the day's sign-in is open.</summary>
    public static readonly TextKey LastTime = new("LastTime", DefaultLastTime, text => DateText.TryParseShort(text, out _));

    public static readonly IntKey SignNum = new("SignNum", 0, 0, int.MaxValue, OutOfRange.Clamp);

    // Settings and services. The haptics and sound switches: 1 on, 0 off; any other value is no choice the player
    // made and reads as the default, on.
    public static readonly IntKey Voice = new("Voice", 1, 0, 1);
    public static readonly IntKey Shock = new("Shock", 1, 0, 1);

    /// <summary>The reading size in percent of the designed text size; see <see cref="Services.ReadingSize"/> for the values it takes.</summary>
    public static readonly IntKey TextSize = new("TextSize", 100, 100, 130);
    /// <summary>The buyers' price alerts in levels: 1 on, 0 off, like the other switches.</summary>
    public static readonly IntKey PriceAlert = new("PriceAlert", 1, 0, 1);

    /// <summary>A text that names no language reads as English.</summary>
    public static readonly TextKey LanguageType =
        new("LanguageType", LanguageNames.English, text => Enum.GetNames<LanguageType>().Contains(text, StringComparer.Ordinal));

    // Volume switches: 1 plays and any other value is silent, so every stored value already has its meaning.
    public static readonly IntKey Music = new("Music", 1);
    public static readonly IntKey Sound = new("Sound", 1);
    public static readonly FlagKey ShowAd = new("ShowAd");

    /// <summary>A roster member's cash, stored under the member's name; any amount, debts included.</summary>
    public static IntKey MemberCoin(string member) => new(member, StartingMemberCoin);

    /// <summary>How many random upgrade offers a member has had.</summary>
    public static IntKey MemberUpgradeCount(string member) => new(member + "UpradeCount", 0, 0, MaxUpgradeCount, OutOfRange.Clamp);

    /// <summary>The home town's crude oil stock of the played member.</summary>
    public static IntKey MemberOil(string member) => new(member + "Oil", 0, 0, int.MaxValue, OutOfRange.Clamp);

    /// <summary>Profit of the latest run of a map's challenge; the key is the challenge scene's name ("DesertChallenge").</summary>
    public static IntKey Challenge(string challengeSceneName) => new(challengeSceneName);

    /// <summary>The exchange's prices of one day; a negative price makes them damaged, to be drawn again.</summary>
    public static ArrayKey<int> OilPrice(DateTime day) => ArrayKeys.Int("OilPrice" + DateText.Short(day), OilTypes, 0);

    /// <summary>The reward flags of the four tasks on one day.</summary>
    public static ArrayKey<int> TaskList(DateTime day) => ArrayKeys.Int("TaskList" + DateText.Short(day), DailyTasks, 0, 1);

    /// <summary>
    /// A task's progress on one day ("LoginTask", "WatchTask", "GameTask", "OilTask", "BossTask"): up to the task's
    /// maximum, one more once its reward is taken.
    /// </summary>
    public static IntKey TaskProgress(string task, DateTime day) =>
        new(task + DateText.Short(day), 0, 0, Common.TaskMaxNum(task) + 1, OutOfRange.Clamp);

    private static IntKey Upgrade(string name, int lowest, int highest) => new(name, lowest, lowest, highest, OutOfRange.Clamp);
}
