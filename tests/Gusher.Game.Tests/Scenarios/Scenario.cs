using Gusher.Autoplay;
using Gusher.Game.Content;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Scenarios;

/// <summary>A real level scene held by a bot that decides nothing: the test acts through the bot's pointer and skills.</summary>
internal static class Scenario
{
    public const long Seed = 7;

    public static LevelBot Level(string scene = LevelScenes.DesertName, long seed = Seed, CityUpgrades? upgrades = null, bool tutorialDone = true,
        int width = 1920, int height = 1080) =>
        new(new LevelBotOptions
        {
            Scene = scene,
            Seed = seed,
            Strategy = IdleStrategy.Instance,
            Upgrades = upgrades ?? CityUpgrades.None,
            TutorialDone = tutorialDone,
            ScreenWidth = width,
            ScreenHeight = height,
        });

    public static Oil Richest(LevelBot bot) => bot.Pockets.OrderByDescending(p => p.maxCapacity).First();

    /// <summary>A rig bought over the pocket, its pipe drawn down to it, running once the pipe has reached the pocket.</summary>
    public static OilMachine ProducingRig(LevelBot bot, Oil pocket)
    {
        var rig = bot.BuildRigOver(pocket) ?? throw new InvalidOperationException("the rig was not placed");
        Assert.True(bot.Session.RunUntil(() => rig.isTransport, 30f), "the pipe reaches the pocket and the rig starts");
        return rig;
    }

    /// <summary>Runs frames one at a time until the condition holds; the number of frames it took, or fails after the limit.</summary>
    public static int FramesUntil(LevelBot bot, Func<bool> condition, float maxSeconds)
    {
        bot.Session.Step();
        return 1 + (bot.Session.Driver.FramesUntil(condition, maxSeconds) ?? throw new Xunit.Sdk.XunitException($"not within {maxSeconds} s"));
    }
}
