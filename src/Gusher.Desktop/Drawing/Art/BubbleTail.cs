namespace Gusher.Desktop.Drawing.Art;

/// <summary>Where a speech bubble's tail points from.</summary>
internal enum BubbleTail
{
    None,
    TopLeft,
    TopCentre,
    RightHigh,
    LeftHigh,
}
