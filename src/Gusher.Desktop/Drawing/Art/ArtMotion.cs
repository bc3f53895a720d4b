namespace Gusher.Desktop.Drawing.Art;

/// <summary>How the world renderer moves an art beyond its sprite's transform.</summary>
internal enum ArtMotion
{
    None,

    /// <summary>Turns with the sprite's travel along x, as a wheel rolls.</summary>
    Rolls,

    /// <summary>As a particle, points its +x side along its velocity.</summary>
    AlongVelocity,
}
