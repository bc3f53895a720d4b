using Gusher.Engine.Core;
using Gusher.Game.Core;

namespace Gusher.Desktop.Host;

/// <summary>Plays the headquarters music and the panel-opening sound in the demo scene, and a click on each press.</summary>
public sealed class DemoSceneAudio : Component
{
    protected override void Start()
    {
        Engine.Services.Audio.PlayMusic(BackManager.MusicClipFor("Main"));
        Engine.Services.Audio.PlayOneShot(BackManager.EffectClipFor("Active"), 1f);
    }

    protected override void Update()
    {
        if (Engine.Input.PrimaryPressedThisFrame) Engine.Services.Audio.PlayOneShot(BackManager.EffectClipFor("Click"), 1f);
    }
}
