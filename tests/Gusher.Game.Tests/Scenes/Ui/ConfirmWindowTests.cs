/*
 * Builds a confirm window inside a pop-up panel and checks its starting state, its button text and
 * spacing, and that each button reaches its own callback. The Question component owns the panel
 * and records the answers in order.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Tests.Scenes.Ui;

public class ConfirmWindowTests
{
    private sealed class Question : Component
    {
        public List<string> Answers { get; } = [];

        public void Yes() => Answers.Add("yes");

        public void No() => Answers.Add("no");
    }

    [Fact]
    public void A_confirm_window_is_a_hidden_pop_up_whose_two_buttons_stand_side_by_side_and_answer()
    {
        _ = new GameEngine(TestServices.Create());
        var window = new ConfirmWindow { TitleLabel = "Sell the rig?", MessageLabel = "It goes for half its price.", ConfirmLabel = "Sell" };

        var (question, tree) = PopUpPanel.Build<Question>(UiBuilder.Canvas("Canvas").Transform, "SellRig", window.WindowSize, "window",
            q => window.Content(q.Yes, q.No));
        // The clicks are invoked directly, so they work although the panel is still hidden.
        tree.Get<Button>("Window/Buttons/Confirm").OnClick.Invoke();
        tree.Get<Button>("Window/Buttons/Cancel").OnClick.Invoke();

        Assert.Equal(["yes", "no"], question.Answers);
        Assert.False(tree.Root.ActiveSelf);
        Assert.Equal(0f, tree.Object("Window").Transform.LocalScale.X);
        Assert.Equal("Sell", tree.Text("Window/Buttons/Confirm/Text").Content);
        var confirm = tree.Get<RectTransform>("Window/Buttons/Confirm").AnchoredPosition.X;
        var cancel = tree.Get<RectTransform>("Window/Buttons/Cancel").AnchoredPosition.X;
        // Confirm stands to the left, and the distance between the two positions is one button
        // width plus a gap of 40.
        Assert.Equal(AdvertOffer.FootButtonSize.X + 40f, cancel - confirm);
    }
}
