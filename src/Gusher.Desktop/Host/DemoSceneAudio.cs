using Gusher.Engine.Core;
using Gusher.Game.Core;

namespace Gusher.Desktop.Host;

/// <summary>
/// Sounds of the demo scene, through the scene's music manager so the sound switch applies: the panel-opening
/// sound once the scene runs, and a click on each press. The manager itself plays the music.
/// </summary>
public sealed class DemoSceneAudio : Component
{
    private bool _greeted;

    protected override void Update()
    {
        // Not in Start: the manager turns sound on in its own Start, which may come after this one.
        if (!_greeted)
        {
            _greeted = true;
            BackManager.Instance.PlaySound("Active", 1f);
        }
        if (Engine.Input.PrimaryPressedThisFrame) BackManager.Instance.PlaySound("Click", 1f);
    }
}
