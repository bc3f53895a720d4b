using Gusher.Engine.Core;

namespace Gusher.Game.Scenes.Gallery;

/// <summary>Opens the gallery's panel once every object of the scene has started, as a player's press would in a running level.</summary>
public sealed class GalleryOpener : Component
{
    /// <summary>Designer-set: how the panel is opened.</summary>
    public Action open = () => { };

    protected override void Update()
    {
        open();
        Enabled = false;
    }
}
