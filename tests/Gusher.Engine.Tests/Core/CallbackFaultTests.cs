/*
 * Checks what the engine does when game code throws inside a callback. The theory arranges one
 * fault of each kind on an object named "Faulty Rig", runs frames and a click, then reads the log
 * and a healthy Ticker to see that the frames went on. The second test uses a default
 * HeadlessHost, where the same kind of fault leaves Step as a CallbackFaultException. Throws
 * raises its exception once per instance, which lets the theory ask for a single error entry.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using static Gusher.Engine.Tests.UI.UiTestKit;

namespace Gusher.Engine.Tests.Core;

/// <summary>An exception thrown in one callback is logged with its object and stack, and the rest of the game goes on.</summary>
public class CallbackFaultTests
{
    [Theory]
    [InlineData("Awake")]
    [InlineData("Start")]
    [InlineData("Update")]
    [InlineData("LateUpdate")]
    [InlineData("a timed call")]
    [InlineData("a coroutine")]
    [InlineData("a tween's callback")]
    [InlineData("PointerClick")]
    public void A_throwing_callback_is_logged_and_the_frame_carries_on(string callback)
    {
        var log = new MemoryLog();
        // With stopOnCallbackFault off the fault goes to the log; left on, Step would throw and
        // the later frames would not run.
        var host = new HeadlessHost(TestServices.Create(log: log, stopOnCallbackFault: false));
        var bystander = new GameObject("Bystander").AddComponent<Ticker>();
        var faulty = new GameObject("Faulty Rig");
        Arrange(host, faulty, callback);

        host.Step(3);
        // Needed by the PointerClick case, whose button is centred on the canvas; it comes after a
        // few frames have run.
        host.Click(Screen(0f, 0f));
        // Leaves time for the delayed cases, which wait 0.1 or 0.2 seconds before they throw.
        host.Step(60);

        var entry = Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains($"{callback} of ", entry.Message);
        Assert.Contains("'Faulty Rig'", entry.Message);
        Assert.Contains("boom", entry.Message);
        // A stack trace line contains " at ", so this checks that the stack is logged along with
        // the message.
        Assert.Contains(" at ", entry.Message);
        // The two Step calls run 3 + 60 = 63 frames, so more than 60 updates means the fault did
        // not stop the bystander.
        Assert.True(bystander.Updates > 60, "the other components go on every frame");
    }

    [Fact]
    public void Tests_see_the_fault_raised_out_of_the_frame()
    {
        var host = new HeadlessHost();
        // In can be set after AddComponent because Throws has no Awake; its first hook, Start,
        // waits for the frame.
        new GameObject("Faulty").AddComponent<Throws>().In = "Update";

        var fault = Assert.Throws<CallbackFaultException>(() => host.Step());

        Assert.Equal("boom in Update", fault.InnerException!.Message);
    }

    private static void Arrange(HeadlessHost host, GameObject faulty, string callback)
    {
        // Added in each case as the owner of the timed call and the coroutine; its own hooks throw
        // only where In is set to their name.
        var owner = faulty.AddComponent<Throws>();
        switch (callback)
        {
            case "Awake":
                // Awake runs inside AddComponent on an active object, so this fault happens during
                // the arrangement, before the first Step.
                faulty.AddComponent<ThrowsOnAwake>();
                break;
            case "Start" or "Update" or "LateUpdate":
                owner.In = callback;
                break;
            case "a timed call":
                owner.Invoke(() => throw new InvalidOperationException("boom"), 0.1f);
                break;
            case "a coroutine":
                owner.StartCoroutine(Failing());
                break;
            case "a tween's callback":
                faulty.Transform.DOMoveX(3f, 0.2f).OnComplete(() => throw new InvalidOperationException("boom"));
                break;
            case "PointerClick":
                var canvas = UiBuilder.Canvas("Canvas");
                var button = UiBuilder.Button(canvas.Transform, "Go", UiLayout.Center(Vector2.Zero, new Vector2(200f, 80f)), "Go",
                    () => throw new InvalidOperationException("boom"));
                // The fault belongs to the button's object here, so that object takes the name the
                // log assertion looks for.
                button.GameObject.Name = "Faulty Rig";
                break;
        }
        host.Engine.MakeCurrent();
    }

    private static System.Collections.IEnumerator Failing()
    {
        // The wait comes first so that the exception is thrown when a later frame resumes the
        // coroutine, not while it is being started.
        yield return new WaitForSeconds(0.1f);
        throw new InvalidOperationException("boom");
    }

    private sealed class Ticker : Component
    {
        public int Updates { get; private set; }

        protected override void Update() => Updates++;
    }

    private sealed class ThrowsOnAwake : Component
    {
        protected override void Awake() => throw new InvalidOperationException("boom in Awake");
    }

    private sealed class Throws : Component
    {
        private bool _thrown;

        public string In { get; set; } = "";

        protected override void Start() => Once("Start");

        protected override void Update() => Once("Update");

        protected override void LateUpdate() => Once("LateUpdate");

        private void Once(string callback)
        {
            // Without the _thrown check, Update and LateUpdate would throw on each frame and the
            // log would hold many errors instead of one. The flag is set before the throw, since
            // nothing after it runs.
            if (In != callback || _thrown) return;
            _thrown = true;
            throw new InvalidOperationException($"boom in {callback}");
        }
    }
}
