/*
 * Runs a real button in a headless host and checks the pose that ButtonPoses gives for it. A test
 * builds the scene, puts the button in a state by pointer or by switching it off, and then asks
 * for poses in drawing order, the face before its caption. The caption takes its pose from the
 * face asked for earlier, so this order matters, and Begin clears what was remembered.
 */
using System.Numerics;
using Gusher.Desktop.Drawing;
using Gusher.Engine.Hosting;
using Gusher.Engine.UI;
using UiText = Gusher.Engine.UI.Text;

namespace Gusher.Desktop.Tests.Drawing;

public class ButtonPosesTests
{
    // A 200 × 100 button in the middle of a 1920 × 1080 screen, as the window draws it (y down).
    private static readonly Vector2[] Face = [new(860f, 590f), new(1060f, 590f), new(1060f, 490f), new(860f, 490f)];
    private static readonly Vector2 Middle = new(960f, 540f);

    /// <summary>
    /// Scale is about the button's middle and drop is in pixels downwards, so the hovered button
    /// rises by 2 and the pressed one sinks by 4.
    /// </summary>
    [Theory]
    [InlineData("under the pointer", "hover", 1.05f, -2f, false)]
    [InlineData("pressed", "press", 0.95f, 4f, false)]
    [InlineData("unusable", "disable", 1f, 0f, true)]
    public void A_button_out_of_its_normal_state_moves_its_face_and_what_lies_on_it_alike(string why, string action, float scale, float drop, bool greyed)
    {
        var (host, button, caption) = Scene();
        Act(host, button, action);
        var poses = new ButtonPoses();

        var face = poses.For(button.GetComponent<Image>()!, Face, out var isFace);
        var onIt = poses.For(caption, Face, out var captionIsFace);

        // The caption must get an equal pose without being taken for a face; otherwise the text
        // would slide off its button.
        Assert.True(face is { } pose && isFace && !captionIsFace && onIt == pose, why);
        Assert.Equal(scale, face!.Value.Scale, 3);
        Assert.Equal(drop, face.Value.Drop, 3);
        Assert.Equal(greyed, face.Value.Greyed);
        // The point lies 100 to the right of the middle. Hovering scales that to 105 and lifts it
        // by 2, giving (1065, 538).
        Assert.Equal(Middle + new Vector2(100f * scale, drop), face.Value.Apply(new Vector2(1060f, 540f)));
    }

    [Fact]
    public void A_button_in_its_normal_state_and_a_slider_the_player_cannot_move_keep_everything_as_it_is()
    {
        var (_, button, caption) = Scene();
        // A slider that can't be moved gets no pose, whereas a button that can't be used is
        // greyed.
        var slider = UiBuilder.Slider(button.Transform.Parent!, "Gauge", UiLayout.Center(new Vector2(0f, 300f), new Vector2(200f, 20f)));
        slider.Interactable = false;
        var poses = new ButtonPoses();

        Assert.Null(poses.For(button.GetComponent<Image>()!, Face, out _));
        Assert.Null(poses.For(caption, Face, out _));
        Assert.Null(poses.For(slider.GetComponent<Image>()!, Face, out _));
    }

    [Fact]
    public void Poses_are_forgotten_from_one_canvas_to_the_next()
    {
        var (host, button, caption) = Scene();
        Act(host, button, "press");
        var poses = new ButtonPoses();
        // Makes ButtonPoses remember the pressed pose, so there is something to forget.
        poses.For(button.GetComponent<Image>()!, Face, out _);

        // The button is still pressed, so the null below comes from the clearing and not from a
        // change of state.
        poses.Begin();

        Assert.Null(poses.For(caption, Face, out _));
    }

    /// <summary>
    /// The button fills 200 × 100 at the canvas centre, which matches Face. The caption is found by
    /// its child name, and a renamed child would throw here.
    /// </summary>
    private static (HeadlessHost Host, Button Button, UiText Caption) Scene()
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var button = UiBuilder.Button(canvas.Transform, "Button", UiLayout.Center(Vector2.Zero, new Vector2(200f, 100f)), "Go");
        host.Step();
        return (host, button, button.Transform.Find("Text")!.GameObject.GetComponent<UiText>()!);
    }

    /// <summary>
    /// The pointer goes to the button's middle. Any action besides hover and press switches the
    /// button off, and the step afterwards lets the host process the change before poses are asked
    /// for.
    /// </summary>
    private static void Act(HeadlessHost host, Button button, string action)
    {
        switch (action)
        {
            case "hover":
                host.PointerMove(new Vector2(960f, 540f));
                break;
            case "press":
                host.PointerDown(new Vector2(960f, 540f));
                break;
            default:
                button.Interactable = false;
                break;
        }
        host.Step();
    }
}
