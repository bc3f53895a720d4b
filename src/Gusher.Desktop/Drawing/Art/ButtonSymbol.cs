namespace Gusher.Desktop.Drawing.Art;

/// <summary>The white marks buttons carry.</summary>
internal enum ButtonSymbol
{
    None,
    Plus,
    Minus,
    Check,
    Cross,
    ArrowUp,
    ArrowLeft,
    ArrowRight,
    Play,
    Gear,
}
