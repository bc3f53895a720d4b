namespace Gusher.Engine.Rendering;

/// <summary>The outline a stamp cuts out of a ground cover.</summary>
public enum StampShape
{
    /// <summary>The ellipse inscribed in the stamp's size (a circle when width and height agree).</summary>
    Circle,

    /// <summary>The stamp's whole rectangle.</summary>
    Box,
}
