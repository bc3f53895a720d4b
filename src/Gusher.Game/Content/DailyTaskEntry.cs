namespace Gusher.Game.Content;

/// <summary>One daily task: its progress key (also its row's name), its target and its reward in dollars.</summary>
public sealed record DailyTaskEntry(string Key, int Target, int Reward);
