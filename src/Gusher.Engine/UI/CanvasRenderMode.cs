namespace Gusher.Engine.UI;

/// <summary>Where a canvas lives.</summary>
public enum CanvasRenderMode
{
    /// <summary>Over the whole screen, scaled to fit and centred; always drawn above the world.</summary>
    ScreenSpace,

    /// <summary>In the world, placed by the canvas object's transform; canvas units are the object's local units.</summary>
    WorldSpace,
}
