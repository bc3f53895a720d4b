namespace Gusher.Engine.Rendering;

/// <summary>Where a particle effect emits its particles, around the object's position.</summary>
public enum ParticleShape
{
    /// <summary>From the object's position.</summary>
    Point,

    /// <summary>Anywhere inside a circle of <see cref="ParticleEffect.ShapeRadius"/>.</summary>
    Circle,

    /// <summary>Anywhere inside a rectangle of <see cref="ParticleEffect.ShapeSize"/>, centred on the object.</summary>
    Box,
}
