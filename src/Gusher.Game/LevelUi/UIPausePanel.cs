using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.LevelUi;

/// <summary>
/// The pause window: level time stops once the window has opened and runs again at the chosen speed when it closes;
/// its other button leaves the level for the headquarters without a settlement.
/// </summary>
public sealed class UIPausePanel : Component
{
    public const float WindowTime = PopUpWindow.TweenSeconds;

    public GameObject win = null!;

    /// <summary>Opens the window; the level stops when it is fully open.</summary>
    public void Active()
    {
        win.Transform.LocalScale = Vector3.Zero;
        PopUpWindow.Open(GameObject, win.Transform).OnComplete(() => Engine.Time.TimeScale = 0f);
    }

    /// <summary>Lets the level run again at the chosen speed and closes the window.</summary>
    public void UnActive()
    {
        Engine.Time.TimeScale = UIMainPanel.Instance.gameSpeed;
        // Closing kills a still-running opening, which keeps it from stopping the level after it has been resumed.
        PopUpWindow.Close(GameObject, win.Transform);
    }

    /// <summary>Leaves the level without a settlement: the loan is forgotten and the headquarters will show an advert.</summary>
    public void BackMain()
    {
        var scenes = Engine.SceneManager;
        if (!scenes.IsRegistered(GameManager.LoadingScene))
        {
            Engine.Services.Log.Error($"the level cannot be left: there is no scene \"{GameManager.LoadingScene}\" to go back through.");
            return;
        }
        SavedState.LoanCoin.Delete();
        Engine.Time.TimeScale = 1f;
        SavedState.ShowAd.Set();
        scenes.LoadScene(GameManager.LoadingScene);
    }
}
