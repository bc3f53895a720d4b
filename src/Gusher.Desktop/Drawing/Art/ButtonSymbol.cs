namespace Gusher.Desktop.Drawing.Art;

/// <summary>The white marks buttons carry.</summary>
internal enum ButtonSymbol
{
    None,
    Check,
    ArrowUp,
    ArrowLeft,
    ArrowRight,
    Play,
    Gear,
    Pause,
    FastForward,
    Cross,
}
