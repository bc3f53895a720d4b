using Gusher.Engine.Services;

namespace Gusher.Game.Core;

/// <summary>
/// Every key the game keeps between runs, with its type and the default its readers use. The rest of the
/// game names keys through this catalogue only.
/// </summary>
public static class SavedState
{
    /// <summary>The cash balance a roster member starts with.</summary>
    public const int StartingMemberCoin = 10000;

    /// <summary>The stored text of the last-sign-in default, 1 January 2021.</summary>
    public const string DefaultLastTime = "01/01/2021";

    // Progress, headquarters and world map.
    public static readonly TextKey Player = new("Player");
    public static readonly IntKey MapLevel = new("MapLevel", 1);
    public static readonly ArrayKey<int> DesertMap = ArrayKeys.Int("DesertMap");
    public static readonly ArrayKey<int> SeaMap = ArrayKeys.Int("SeaMap");
    public static readonly ArrayKey<string> DesertMaster = ArrayKeys.Text("DesertMaster");
    public static readonly ArrayKey<string> SeaMaster = ArrayKeys.Text("SeaMaster");
    public static readonly ArrayKey<int> AuctionMapTemp = ArrayKeys.Int("AuctionMapTemp");
    public static readonly FlagKey RandomUpgrade = new("RandomUpgrade");
    public static readonly IntKey TotalProfit = new("TotalProfit");
    public static readonly IntKey RecordCount = new("RecordCount");
    public static readonly IntKey ClearCount = new("ClearCount");
    public static readonly FlagKey TalkGuide = new("TalkGuide");

    // Drilling level: upgrade levels bought in the city.
    public static readonly IntKey MachinePressure = new("MachinePressure", 1);
    public static readonly IntKey MachineSpeed = new("MachineSpeed", 0);
    public static readonly IntKey MachineBranch = new("MachineBranch", 1);
    public static readonly IntKey OilTankMaxLevel = new("OilTankMaxLevel", 1);
    public static readonly IntKey ExplorerLevel = new("ExplorerLevel", 1);
    public static readonly IntKey CarSpeed = new("CarSpeed", 0);
    public static readonly IntKey CarCapacity = new("CarCapacity", 1);
    public static readonly IntKey CarCount = new("CarCount", 1);
    public static readonly IntKey MolesLevel = new("MolesLevel", 0);
    public static readonly IntKey RadarLevel = new("RadarLevel", 0);

    // Drilling level: trip state.
    public static readonly FlagKey GameGuide = new("GameGuide");
    public static readonly IntKey LoanCoin = new("LoanCoin");
    public static readonly IntKey AdReward = new("AdReward");
    public static readonly IntKey OilStorage = new("OilStorage");
    public static readonly IntKey Multiple = new("Multiple");

    // Home town.
    public static readonly ArrayKey<int> OilData = ArrayKeys.Int("OilData");
    public static readonly IntKey OilExtraction = new("OilExtraction", 1);
    public static readonly TextKey OilLastTime = new("OilLastTime");
    public static readonly ArrayKey<bool> BuildingList = ArrayKeys.Bool("BuildingList");
    public static readonly FlagKey HomeGuide = new("HomeGuide");

    // Daily rewards.
    public static readonly TextKey LastTime = new("LastTime", DefaultLastTime);
    public static readonly IntKey SignNum = new("SignNum");

    // Settings and services.
    public static readonly IntKey Voice = new("Voice", 1);
    public static readonly IntKey Shock = new("Shock", 1);
    public static readonly TextKey LanguageType = new("LanguageType", LanguageNames.English);
    public static readonly IntKey Music = new("Music", 1);
    public static readonly IntKey Sound = new("Sound", 1);
    public static readonly FlagKey ShowAd = new("ShowAd");

    /// <summary>A roster member's cash, stored under the member's name.</summary>
    public static IntKey MemberCoin(string member) => new(member, StartingMemberCoin);

    /// <summary>How many random upgrade offers a member has had.</summary>
    public static IntKey MemberUpgradeCount(string member) => new(member + "UpradeCount");

    /// <summary>The home town's crude oil stock of the played member.</summary>
    public static IntKey MemberOil(string member) => new(member + "Oil");

    /// <summary>Profit of the latest run of a map's challenge; the key is the challenge scene's name ("DesertChallenge").</summary>
    public static IntKey Challenge(string challengeSceneName) => new(challengeSceneName);

    /// <summary>The exchange's prices of one day.</summary>
    public static ArrayKey<int> OilPrice(DateTime day) => ArrayKeys.Int("OilPrice" + DateText.Short(day));

    /// <summary>The reward flags of the four tasks on one day.</summary>
    public static ArrayKey<int> TaskList(DateTime day) => ArrayKeys.Int("TaskList" + DateText.Short(day));

    /// <summary>A task's progress on one day ("LoginTask", "WatchTask", "GameTask", "OilTask", "BossTask").</summary>
    public static IntKey TaskProgress(string task, DateTime day) => new(task + DateText.Short(day));
}
