using Gusher.Engine.Rendering;
using Gusher.Game.Content;

namespace Gusher.Game.Scenes.Levels;

/// <summary>The animation controllers of the level's props, with the parameters and states their components drive.</summary>
public static class LevelAnimations
{
    /// <summary>The rig's pump: one looping stroke; the rig holds it at speed 0 until it produces.</summary>
    public static AnimatorController RigPump() =>
        new AnimatorController("RigPump").AddState("Pump", 1f, loop: true, LevelSprites.RigPump1, LevelSprites.RigPump2);

    /// <summary>The truck's body: standing or driving, switched by the boolean "isMove". No frames: the livery is the sprite swap's.</summary>
    public static AnimatorController TruckBody()
    {
        var controller = new AnimatorController("TruckBody").AddBool("isMove").AddState("Idle", 1f, loop: true).AddState("Move", 0.4f, loop: true);
        controller.AddTransition("Idle", "Move").WhenBool("isMove", true);
        controller.AddTransition("Move", "Idle").WhenBool("isMove", false);
        return controller;
    }

    /// <summary>The explorer's poses by "Animation_Int": 0 and 1 idle, 2 found, 3 walking, 4 jumping.</summary>
    public static AnimatorController ExplorerBody()
    {
        var controller = new AnimatorController("ExplorerBody")
            .AddInteger("Animation_Int", 1)
            .AddState("Idle1", 1f, loop: true, LevelSprites.ExplorerIdle1)
            .AddState("Idle2", 1f, loop: true, LevelSprites.ExplorerIdle2)
            .AddState("Find", 1f, loop: true, LevelSprites.ExplorerFind)
            .AddState("Walk", 0.5f, loop: true, LevelSprites.ExplorerWalk1, LevelSprites.ExplorerWalk2)
            .AddState("Jump", 0.6f, loop: true, LevelSprites.ExplorerJump, LevelSprites.ExplorerIdle2)
            .SetDefaultState("Idle2");
        string[] states = ["Idle1", "Idle2", "Find", "Walk", "Jump"];
        for (var value = 0; value < states.Length; value++) controller.AddAnyStateTransition(states[value]).WhenInteger("Animation_Int", value);
        return controller;
    }

    /// <summary>The explorer's scanner sweep, replayed from its start at every action.</summary>
    public static AnimatorController Scanner() =>
        new AnimatorController("Scanner").AddState("ScanAni", 0.9f, loop: false, LevelSprites.ExplorerScan1, LevelSprites.ExplorerScan2, LevelSprites.ExplorerScan3);

    /// <summary>The moles: waiting on the ground, then digging in once "isJump" is set.</summary>
    public static AnimatorController Moles()
    {
        var controller = new AnimatorController("Moles")
            .AddBool("isJump")
            .AddState("Wait", 1f, loop: true, LevelSprites.MolesWait)
            .AddState("Dig", 1f, loop: true, LevelSprites.MolesDig);
        controller.AddTransition("Wait", "Dig").WhenBool("isJump", true);
        return controller;
    }
}
