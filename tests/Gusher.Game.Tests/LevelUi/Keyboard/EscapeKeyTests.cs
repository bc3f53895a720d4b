/*
 * Checks what Escape does on a KeyboardLevel: it closes whichever of the five windows is open, and
 * is ignored when none is. Open clears the recorded sounds, so a test hears only what follows it.
 * xUnit builds a new instance for each case, so each starts with its own level.
 */
using Gusher.Engine.Input;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.LevelUi.Keyboard;

public sealed class EscapeKeyTests : IDisposable
{
    private readonly KeyboardLevel _level = new();

    public void Dispose() => _level.Dispose();

    [Theory]
    [InlineData("settings")]
    [InlineData("loan")]
    [InlineData("speed unlock")]
    [InlineData("props unlock")]
    [InlineData("pause")]
    public void Escape_closes_the_open_window_as_its_close_button_does(string window)
    {
        var panel = _level.Open(window);

        _level.Press(Key.Escape);
        _level.Settle();

        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Equal(1f, _level.Time.TimeScale);
        // Exactly one sound shows that the window closed once and that the key did not open
        // another one.
        Assert.Equal(["UnActive"], _level.Sounds);
    }

    [Fact]
    public void Escape_on_the_loan_window_grants_what_was_borrowed()
    {
        var loan = _level.Open("loan");
        _level.Click(loan, "Borrow");
        _level.Click(loan, "Borrow");

        _level.Press(Key.Escape);

        // The two Borrow clicks come to 1000, which must appear both in the cash and in the stored
        // loan.
        Assert.Equal(LevelCashContent.Default.OpeningCash + 1000, GameManager.totalCoin);
        Assert.Equal(1000, SavedState.LoanCoin.Get());
    }

    [Fact]
    public void Escape_with_no_window_open_does_nothing()
    {
        _level.Press(Key.Escape);
        _level.Settle();

        Assert.Empty(_level.Sounds);
        Assert.False(_level.Pause.GameObject.ActiveSelf);
        Assert.False(_level.Main.settingPanel.GameObject.ActiveSelf);
        Assert.Equal(1f, _level.Time.TimeScale);
    }
}
