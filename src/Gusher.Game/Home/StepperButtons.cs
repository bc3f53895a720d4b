using Gusher.Game.LevelUi;

namespace Gusher.Game.Home;

/// <summary>
/// The add and remove buttons of a choice (the smelter's litres, an exchange row's units): a click steps once, a long
/// press starts repeating the step, the release of either stops it.
/// </summary>
public static class StepperButtons
{
    /// <summary>Binds <paramref name="add"/> and <paramref name="reduce"/>; each action is told whether it is the add button.</summary>
    public static void Wire(MyButton add, MyButton reduce, Action<bool> click, Action<bool> longPress, Action release)
    {
        foreach (var (button, isAdd) in new[] { (add, true), (reduce, false) })
        {
            button.OnClick.AddListener(() => click(isAdd));
            button.OnLongPress.AddListener(() => longPress(isAdd));
            button.OnBtnPointerUp.AddListener(release);
        }
    }

    /// <summary>One frame of a held button: true when <paramref name="timer"/> has passed <paramref name="interval"/> and the step is due (the timer starts again).</summary>
    public static bool RepeatDue(ref float timer, float deltaTime, float interval)
    {
        timer += deltaTime;
        if (timer <= interval) return false;
        timer = 0f;
        return true;
    }
}
