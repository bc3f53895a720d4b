using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.Scenarios;

/// <summary>The sounds of a real level played through the pointer, heard through the recording audio double.</summary>
public class LevelSoundTests
{
    private readonly LevelBot _bot = Scenario.Level();

    private RecordingAudio Audio => (RecordingAudio)_bot.Session.Engine.Services.Audio;

    [Fact]
    public void Each_thing_the_player_does_sounds_once_at_its_volume_and_the_level_runs_silently_in_between()
    {
        // The interface slides in and the drawers open without a sound.
        Assert.Empty(Heard());

        var rig = Scenario.ProducingRig(_bot, Scenario.Richest(_bot));
        Assert.Equal([("OilMachine", 0.6f), ("FindOil", 1f)], Heard());

        _bot.BuyTruck(rig.Transform.Position.X);
        Assert.True(_bot.Pointer.PressAdd(_bot.Left));
        Assert.Equal([("Car", 0.8f), ("Inc", 1f)], Heard());

        // Pumping, the truck's trips and the sales themselves make no sound: coins fly only outside the levels.
        Assert.True(_bot.Session.RunUntil(() => LevelWallet.SalesOf(_bot.Left.incSpend).Money > 0, 120f), "the first sale");
        _bot.Session.Seconds(40f);
        Assert.Empty(Heard());

        var main = UIMainPanel.Instance;
        main.ViewAdUnlockForward();
        Assert.True(_bot.Pointer.Press(main.forwardBtn));
        Assert.True(_bot.Pointer.Press(Named(main, "PauseBtn")));
        _bot.Session.Seconds(1f);
        Assert.True(_bot.Pointer.Press(Named(main.pausePanel, "ResumeBtn")));
        Assert.Equal([("Unlock", 1f), ("Click", 1f), ("Active", 1f), ("UnActive", 1f)], Heard());

        // The settlement opens with a haptic, not a sound; its tabs tick.
        _bot.Manager.GameEnd();
        var settle = _bot.Manager.settlePanel;
        Assert.True(_bot.Session.RunUntil(() => settle.GameObject.ActiveInHierarchy, 30f), "the settlement");
        _bot.Session.Seconds(1f);
        Assert.Empty(Heard());
        Assert.True(_bot.Pointer.Press(settle.tabList[1].GameObject));
        Assert.Equal([("Tab", 1f)], Heard());
    }

    private static GameObject Named(Component root, string name) =>
        root.GameObject.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == name).GameObject;

    // The effects played since the last call, by name, and forgets them.
    private List<(string Effect, float Volume)> Heard()
    {
        var heard = Audio.OneShots.Select(s => (s.Clip[BackManager.EffectFolder.Length..], s.Volume)).ToList();
        Audio.OneShots.Clear();
        return heard;
    }
}
