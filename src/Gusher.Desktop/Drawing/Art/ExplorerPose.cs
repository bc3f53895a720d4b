namespace Gusher.Desktop.Drawing.Art;

/// <summary>The explorer's body poses.</summary>
internal enum ExplorerPose
{
    Idle1,
    Idle2,
    Find,
    Walk1,
    Walk2,
    Jump,
}
