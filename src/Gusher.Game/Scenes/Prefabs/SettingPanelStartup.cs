using Gusher.Engine.Core;
using Gusher.Game.Services;

namespace Gusher.Game.Scenes.Prefabs;

/// <summary>
/// Applies the stored sound and haptics switches to the scene as it starts, while the settings panel itself is
/// still hidden (a hidden panel does not start until it is first shown). It does so in the first frame's update,
/// after every start of the scene, so the scene's music has begun before the sound switch may pause it.
/// </summary>
public sealed class SettingPanelStartup : Component
{
    /// <summary>Designer-set: the scene's settings panel.</summary>
    public UISettingPanel panel = null!;

    protected override void Update()
    {
        panel.InitSetting();
        Enabled = false;
    }
}
