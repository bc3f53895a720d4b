using Gusher.Engine.Core;
using Gusher.Engine.Input;
using Gusher.Game.LevelUi;
using Gusher.Game.Tests.LevelUi.Panels;

namespace Gusher.Game.Tests.LevelUi.Keyboard;

/// <summary>
/// A real level, its interface slid in and both drawers open, with the run's advert manager over a scripted SDK and
/// a rewarded advert loaded; the player presses keys and buttons in it. Disposing it closes the settings window,
/// whose switches listen on the process-wide event bus while it is shown.
/// </summary>
internal sealed class KeyboardLevel : IDisposable
{
    // The drawers finish opening a little after the calendar starts.
    private const int DrawerFrames = 20;

    public KeyboardLevel(string scene = "Desert")
    {
        Level = new PanelLevel(scene).WithAdvertLoaded();
        Level.Driver.Step(DrawerFrames);
        Level.Audio.OneShots.Clear();
    }

    public PanelLevel Level { get; }

    public UIMainPanel Main => Level.Main;

    public void Dispose()
    {
        var settings = Main.settingPanel;
        if (settings != null && !settings.IsDestroyed) settings.GameObject.SetActive(false);
    }

    public UIPausePanel Pause => Main.pausePanel;

    public Engine.Core.Time Time => Level.Host.Engine.Time;

    public IEnumerable<string> Sounds => Level.Sounds;

    /// <summary>Presses <paramref name="keys"/> together and runs the frame that hears them.</summary>
    public void Press(params Key[] keys)
    {
        foreach (var key in keys) Level.Host.Engine.Input.FeedKeyPressed(key);
        Level.Driver.Step();
    }

    /// <summary>Lets a window's opening or closing animation end.</summary>
    public void Settle() => Level.Settle();

    public void Click(GameObject element) => Level.Driver.Click(element);

    public void Click(Component panel, string name) => Level.Click(panel, name);

    public void UnlockSpeed()
    {
        Main.ViewAdUnlockForward();
        Level.Audio.OneShots.Clear();
    }

    /// <summary>The windows Escape closes, by name: opens one the way its button does and gives its panel.</summary>
    public Component Open(string window)
    {
        var (panel, open) = window switch
        {
            "settings" => ((Component)Main.settingPanel, (Action)Main.OpenSettingPanel),
            "loan" => (Main.loanPanel, Main.OpenLoanPanel),
            "speed unlock" => (Level.Forward, Main.OpenUnlcokPanel),
            "props unlock" => (Level.Props, () => Main.OpenUnlockProps(isCar: true)),
            "pause" => (Pause, Main.OpenPausePanel),
            _ => throw new ArgumentOutOfRangeException(nameof(window), window, "no such window"),
        };
        open();
        Settle();
        Level.Audio.OneShots.Clear();
        return panel;
    }
}
