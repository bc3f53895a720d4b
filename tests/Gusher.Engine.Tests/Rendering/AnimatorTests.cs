/*
 * Checks how an Animator runs a controller's states one simulated frame at a time: parameters,
 * transitions, exit times, playback speed and sprite frames. Three builders each make a fresh
 * controller, and Rig puts one on an object in a headless engine. A test then sets parameters or
 * calls Play, steps the host, and reads the state name, normalized time or sprite. Parameter
 * changes move the state during the next step, whereas Play and assigning a controller act at
 * once, so the place of each step in a test matters.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Rendering;
using Gusher.Engine.Services;

namespace Gusher.Engine.Tests.Rendering;

public class AnimatorTests
{
    /// <summary>
    /// With this step, 60 frames play a one-second state through once, and n frames after entering
    /// it give a normalized time of n / 60.
    /// </summary>
    private const float Frame = 1f / 60f;

    private static AnimatorController Explorer()
    {
        // Idle2 is added first and is therefore the start state. The parameter's initial value 1
        // also selects Idle2 below, so an untouched animator stays where it began.
        var controller = new AnimatorController("Explorer")
            .AddInteger("Animation_Int", 1)
            .AddState("Idle2", 1f, loop: true)
            .AddState("Idle1", 1f, loop: true)
            .AddState("Find", 1f, loop: false)
            .AddState("Walk", 1f, loop: true)
            .AddState("Jump", 0.5f, loop: true);
        // The position in this array is the parameter value that selects the state: 0 gives Idle1
        // and 1 gives Idle2, the reverse of the order in which they were added. A value outside 0
        // to 4 matches no transition.
        string[] byValue = ["Idle1", "Idle2", "Find", "Walk", "Jump"];
        for (var value = 0; value < byValue.Length; value++)
        {
            controller.AddAnyStateTransition(byValue[value]).WhenInteger("Animation_Int", value);
        }
        return controller;
    }

    private static AnimatorController Truck()
    {
        var controller = new AnimatorController("Truck")
            .AddBool("isMove")
            .AddState("Stand", 1f, loop: true)
            .AddState("Drive", 1f, loop: true);
        // The two transitions test opposite values of the same flag, so one setting can never
        // satisfy both and make the animator flip back and forth.
        controller.AddTransition("Stand", "Drive").WhenBool("isMove", true);
        controller.AddTransition("Drive", "Stand").WhenBool("isMove", false);
        return controller;
    }

    private static AnimatorController Scanner()
    {
        // Four sprites over one second last a quarter each, so the sprite index is the normalized
        // time × 4 rounded down: 20 frames give 0.33 × 4 = 1.33, which shows sprite 1.
        var controller = new AnimatorController("Scanner")
            .AddTrigger("wave")
            .AddState("ScanAni", 1f, loop: false, "scan/0", "scan/1", "scan/2", "scan/3")
            .AddState("Loop", 1f, loop: true, "loop/0", "loop/1", "loop/2", "loop/3")
            .AddState("Wave", 1f, loop: false);
        controller.AddTransition("ScanAni", "Wave").WhenTrigger("wave");
        // With no parameter test, this transition depends on exit time alone, so Wave must play
        // its full second before ScanAni returns.
        controller.AddTransition("Wave", "ScanAni").WithExitTime();
        return controller;
    }

    private static (HeadlessHost Host, Animator Animator, SpriteRenderer Sprite) Rig(AnimatorController controller)
    {
        var host = new HeadlessHost(frameTime: Frame);
        var obj = new GameObject(host.Engine, "animated");
        var sprite = obj.AddComponent<SpriteRenderer>();
        var animator = obj.AddComponent<Animator>();
        // Assigning the controller enters its start state at once, which is why a test can read
        // the state and first sprite before any step.
        animator.Controller = controller;
        return (host, animator, sprite);
    }

    [Theory]
    [InlineData(0, "Idle1")]
    [InlineData(1, "Idle2")]
    [InlineData(2, "Find")]
    [InlineData(3, "Walk")]
    [InlineData(4, "Jump")]
    [InlineData(9, "Idle2")]
    public void Integer_parameter_picks_the_state_on_the_next_frame(int value, string expected)
    {
        var (host, animator, _) = Rig(Explorer());
        host.Step();

        // Setting the value leaves the current state alone until the next step evaluates
        // transitions. Value 9 matches none of them, so Idle2 stays, while GetInteger still
        // reports 9.
        animator.SetInteger("Animation_Int", value);
        Assert.Equal("Idle2", animator.CurrentStateName);
        host.Step();

        Assert.Equal(expected, animator.CurrentStateName);
        Assert.True(animator.IsInState(expected));
        Assert.Equal(value, animator.GetInteger("Animation_Int"));
    }

    [Fact]
    public void Boolean_parameter_moves_between_states_both_ways()
    {
        var (host, animator, _) = Rig(Truck());

        host.Step(3);
        Assert.Equal("Stand", animator.CurrentStateName);
        animator.SetBool("isMove", true);
        host.Step();
        Assert.Equal("Drive", animator.CurrentStateName);
        Assert.True(animator.GetBool("isMove"));

        animator.SetBool("isMove", false);
        host.Step();
        Assert.Equal("Stand", animator.CurrentStateName);
    }

    [Fact]
    public void Staying_on_an_any_state_value_does_not_restart_the_state()
    {
        var (host, animator, _) = Rig(Explorer());
        // The next step enters Walk at time 0, and the 30 steps after it give 30 / 60 = 0.5. The
        // parameter remains 3 throughout, so an any-state transition that fired again on its own
        // target would hold the time near zero.
        animator.SetInteger("Animation_Int", 3);
        host.Step();

        host.Step(30);

        Assert.Equal("Walk", animator.CurrentStateName);
        Assert.Equal(0.5f, animator.NormalizedTime, 3);
    }

    [Fact]
    public void Play_replays_from_the_start_even_in_the_same_state()
    {
        var (host, animator, sprite) = Rig(Scanner());
        Assert.Equal("scan/0", sprite.Sprite);
        host.Step(50);
        Assert.Equal(50f / 60f, animator.NormalizedTime, 3);
        Assert.Equal("scan/3", sprite.Sprite);

        animator.Play("ScanAni");

        Assert.Equal("ScanAni", animator.CurrentStateName);
        Assert.Equal(0f, animator.NormalizedTime);
        Assert.Equal("scan/0", sprite.Sprite);
        // The second argument is a normalized start time: 0.5 × 4 lands on sprite 2, shown without
        // a step.
        animator.Play("ScanAni", 0.5f);
        Assert.Equal("scan/2", sprite.Sprite);
    }

    [Fact]
    public void Frames_follow_time_looping_or_holding_the_last()
    {
        var (host, animator, sprite) = Rig(Scanner());

        host.Step(20);
        Assert.Equal("scan/1", sprite.Sprite);
        // 80 frames in total overrun the one-second state. Without looping, the time stops at
        // exactly 1 and the last sprite holds, although 1 × 4 would give index 4, one past the
        // end.
        host.Step(60);
        Assert.Equal(1f, animator.NormalizedTime);
        Assert.Equal("scan/3", sprite.Sprite);

        animator.Play("Loop");
        // A looping state keeps counting past 1: 80 / 60 = 1.33. The sprite comes from the
        // fraction, 0.33 × 4, hence index 1.
        host.Step(80);
        Assert.Equal(1f + 20f / 60f, animator.NormalizedTime, 3);
        Assert.Equal("loop/1", sprite.Sprite);
    }

    [Fact]
    public void Exit_time_waits_for_the_state_to_play_through_and_triggers_are_used_once()
    {
        var (host, animator, _) = Rig(Scanner());

        animator.SetTrigger("wave");
        host.Step();
        Assert.Equal("Wave", animator.CurrentStateName);
        Assert.False(animator.GetTrigger("wave"));

        // Wave was entered at time 0, so 59 frames leave it just short of its end and the sixtieth
        // completes it. The five frames after the return show that the used trigger does not start
        // Wave again.
        host.Step(59);
        Assert.Equal("Wave", animator.CurrentStateName);
        host.Step();
        Assert.Equal("ScanAni", animator.CurrentStateName);
        host.Step(5);
        Assert.Equal("ScanAni", animator.CurrentStateName);
    }

    [Fact]
    public void Reset_trigger_cancels_a_pending_trigger()
    {
        var (host, animator, _) = Rig(Scanner());

        animator.SetTrigger("wave");
        // Both calls come before the step, so the transition never sees the trigger set.
        animator.ResetTrigger("wave");
        host.Step();

        Assert.Equal("ScanAni", animator.CurrentStateName);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, 2f)]
    public void Speed_and_time_scale_both_scale_progress(float speed, float timeScale)
    {
        var (host, animator, _) = Rig(Truck());
        animator.Speed = speed;
        host.Engine.Time.TimeScale = timeScale;

        // 30 frames are half a second, then multiplied by both factors: speed 0.5 with time scale
        // 2 gives 0.5 again, and a zero in either one freezes progress.
        host.Step(30);

        Assert.Equal(0.5f * speed * timeScale, animator.NormalizedTime, 3);
    }

    [Fact]
    public void Unknown_names_are_logged_and_change_nothing()
    {
        var (host, animator, _) = Rig(Explorer());
        var log = (MemoryLog)host.Engine.Log;

        animator.SetInteger("Nope", 3);
        // The name exists but belongs to an integer, so the call is refused and logged with the
        // word Bool, and the integer keeps its value 1.
        animator.SetBool("Animation_Int", true);
        animator.Play("Nowhere");

        Assert.Equal("Idle2", animator.CurrentStateName);
        Assert.Equal(1, animator.GetInteger("Animation_Int"));
        Assert.True(log.Contains("\"Nope\""));
        Assert.True(log.Contains("\"Nowhere\""));
        Assert.True(log.Contains("Bool"));
    }

    [Fact]
    public void An_animator_without_controller_does_nothing()
    {
        var host = new HeadlessHost();
        var animator = new GameObject(host.Engine, "a").AddComponent<Animator>();

        animator.SetInteger("x", 1);
        animator.Play("x");
        host.Step(3);

        Assert.Null(animator.CurrentStateName);
        // Without a controller, reading a parameter gives 0 even after the earlier SetInteger,
        // because there is nothing to hold the value.
        Assert.Equal(0, animator.GetInteger("x"));
    }

    [Fact]
    public void Controller_building_refuses_unknown_names_and_mismatched_tests()
    {
        var controller = new AnimatorController("c").AddInteger("n").AddBool("b").AddState("A", 1f, loop: true);

        // Mistakes made while building throw at once, unlike those made on a running animator,
        // which are logged. The cases are unknown names, tests of the wrong parameter type, and
        // names already taken, even by a parameter of another type.
        Assert.Throws<ArgumentException>(() => controller.AddTransition("A", "Missing"));
        Assert.Throws<ArgumentException>(() => controller.AddAnyStateTransition("A").WhenInteger("missing", 1));
        Assert.Throws<ArgumentException>(() => controller.AddAnyStateTransition("A").WhenBool("n", true));
        Assert.Throws<ArgumentException>(() => controller.AddAnyStateTransition("A").WhenInteger("b", 1));
        Assert.Throws<ArgumentException>(() => controller.AddState("A", 1f, loop: false));
        Assert.Throws<ArgumentException>(() => controller.AddBool("n"));
    }

    [Fact]
    public void Default_state_is_the_first_unless_chosen_and_setting_a_controller_resets()
    {
        var controller = new AnimatorController("c").AddInteger("n", 7).AddState("A", 1f, loop: true).AddState("B", 1f, loop: true);
        var host = new HeadlessHost();
        var animator = new GameObject(host.Engine, "a").AddComponent<Animator>();

        animator.Controller = controller;
        Assert.Equal("A", animator.CurrentStateName);
        // Moving n away from its default 7 makes the reset visible: the next assignment restores 7
        // and enters B.
        animator.SetInteger("n", 1);

        animator.Controller = controller.SetDefaultState("B");
        Assert.Equal("B", animator.CurrentStateName);
        Assert.Equal(7, animator.GetInteger("n"));
    }
}
