/*
 * Keeps the look of the interface consistent: the pop-up timers held by separate classes must
 * equal the theme's time, and text outlines must follow the font size down to a fixed minimum.
 */
using Gusher.Game.Core;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Ui;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.Scenes.Ui;

public class UiThemeTests
{
    // Every pop-up scales in and out in the theme's time, whichever component times it.
    [Fact]
    public void Every_pop_up_opens_and_closes_in_the_themes_time()
    {
        (string Timer, float Seconds)[] timers =
        [
            (nameof(PopUpWindow), PopUpWindow.TweenSeconds), (nameof(UIPausePanel), UIPausePanel.WindowTime),
            (nameof(UISettingPanel), UISettingPanel.WindowTweenSeconds), (nameof(UILoanPanel), UILoanPanel.WindowTweenSeconds),
            (nameof(UIUnlockForwardPanel), UIUnlockForwardPanel.WindowTweenSeconds), (nameof(UIUnlockPropsPanel), UIUnlockPropsPanel.WindowTweenSeconds),
        ];

        // Collecting the names of the timers that differ makes a failure say which ones to
        // correct.
        Assert.Empty(timers.Where(timer => timer.Seconds != UiTheme.PopUpSeconds).Select(timer => timer.Timer));
    }

    /// <summary>
    /// The expected width is a sixteenth of the font size: 44 / 16 = 2.75. For 12 that would be
    /// 0.75, so the minimum of 2 applies.
    /// </summary>
    [Theory]
    [InlineData(12f, 2f)]
    [InlineData(32f, 2f)]
    [InlineData(44f, 2.75f)]
    [InlineData(72f, 4.5f)]
    public void An_outline_grows_with_its_text_but_never_below_two_units(float fontSize, float width) =>
        Assert.Equal(width, UiTheme.OutlineFor(fontSize));
}
