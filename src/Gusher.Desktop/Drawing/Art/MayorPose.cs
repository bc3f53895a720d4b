namespace Gusher.Desktop.Drawing.Art;

/// <summary>The mayor's pictures.</summary>
internal enum MayorPose
{
    Walk1,
    Walk2,
    Idle,
    Talk1,
    Talk2,
}
