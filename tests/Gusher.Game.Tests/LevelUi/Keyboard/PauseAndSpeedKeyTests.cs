/*
 * Checks that Space and the number keys act as the pause and speed buttons do, down to the sounds.
 * Space toggles the pause window; a number key goes straight to its speed once that is unlocked,
 * and before that a faster one offers the unlock. Keys fed together belong to one frame, in which
 * only the first acts.
 */
using Gusher.Engine.Input;

namespace Gusher.Game.Tests.LevelUi.Keyboard;

public sealed class PauseAndSpeedKeyTests : IDisposable
{
    private readonly KeyboardLevel _level = new();

    public void Dispose() => _level.Dispose();

    [Fact]
    public void Space_pauses_as_the_pause_button_does_and_space_again_resumes_at_the_chosen_speed()
    {
        _level.UnlockSpeed();
        _level.Press(Key.Alpha3);

        _level.Press(Key.Space);
        Assert.True(_level.Pause.GameObject.ActiveSelf);
        _level.Settle();
        Assert.Equal(0f, _level.Time.TimeScale);
        var date = _level.Main.nowDate;
        _level.Level.Driver.Step(60 * 5);
        Assert.Equal(date, _level.Main.nowDate);

        _level.Press(Key.Space);
        Assert.Equal(3f, _level.Time.TimeScale);
        _level.Settle();
        Assert.False(_level.Pause.GameObject.ActiveSelf);
        // One sound for each key in turn: Alpha3, the first Space and the second Space.
        Assert.Equal(["Click", "Active", "UnActive"], _level.Sounds);
    }

    [Theory]
    [InlineData(1, Key.Alpha2, 2, 1)]
    [InlineData(1, Key.Alpha3, 3, 1)]
    [InlineData(3, Key.Alpha1, 1, 1)]
    [InlineData(3, Key.Alpha2, 2, 1)]
    [InlineData(2, Key.Alpha1, 1, 1)]
    [InlineData(1, Key.Alpha1, 1, 0)]
    [InlineData(2, Key.Alpha2, 2, 0)]
    public void Once_unlocked_a_number_key_sets_that_speed_with_one_click_of_the_speed_button(int from, Key key, int speed, int clicks)
    {
        _level.UnlockSpeed();
        // A new level runs at 1, so the loop starts there: from = 3 calls AddGameSpeed twice.
        for (var i = 1; i < from; i++) _level.Main.AddGameSpeed();
        _level.Level.Audio.OneShots.Clear();

        _level.Press(key);

        Assert.Equal((speed, "x" + speed, (float)speed), (_level.Main.gameSpeed, _level.Main.gameSpeedText.Content, _level.Time.TimeScale));
        // Going from 3 to 2 passes through 1 in the button's cycle, yet it must sound like one
        // click. Asking for the current speed gives none.
        Assert.Equal(clicks, _level.Sounds.Count(s => s == "Click"));
    }

    [Theory]
    [InlineData(Key.Alpha1, false)]
    [InlineData(Key.Alpha2, true)]
    [InlineData(Key.Alpha3, true)]
    public void While_the_speed_is_locked_a_faster_speed_key_offers_the_unlock_as_the_lock_does(Key key, bool offered)
    {
        _level.Press(key);

        Assert.Equal(offered, _level.Level.Forward.GameObject.ActiveSelf);
        Assert.Equal((1, 1f), (_level.Main.gameSpeed, _level.Time.TimeScale));
        // Alpha1 asks for the speed already in force, so nothing is offered and nothing sounds.
        Assert.Equal(offered ? ["Active"] : [], _level.Sounds);
    }

    [Fact]
    public void Only_the_first_key_of_a_frame_acts()
    {
        _level.Open("pause");

        _level.Press(Key.Escape, Key.Space);
        _level.Settle();

        Assert.False(_level.Pause.GameObject.ActiveSelf);
        // Either key alone would resume the level, so the single sound shows that the second one
        // was dropped.
        Assert.Equal(["UnActive"], _level.Sounds);
    }
}
