using Gusher.Desktop.Audio;
using Gusher.Engine.Core;

namespace Gusher.Desktop.Host;

/// <summary>Plays the placeholder music and chime in the demo scene, and a click on each press.</summary>
public sealed class DemoSceneAudio : Component
{
    protected override void Start()
    {
        Engine.Services.Audio.PlayMusic(PlaceholderClips.Music);
        Engine.Services.Audio.PlayOneShot(PlaceholderClips.Active, 1f);
    }

    protected override void Update()
    {
        if (Engine.Input.PrimaryPressedThisFrame) Engine.Services.Audio.PlayOneShot(PlaceholderClips.Click, 1f);
    }
}
