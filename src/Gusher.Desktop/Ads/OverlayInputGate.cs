namespace Gusher.Desktop.Ads;

/// <summary>
/// Decides when the game must not hear the pointer: while an advert covers the screen, and after it closes until
/// the button that closed it is released, so the press never lands on what lies beneath.
/// </summary>
public sealed class OverlayInputGate
{
    private bool _holding;

    /// <summary>True when this frame's pointer belongs to the overlay, not the game.</summary>
    public bool Blocks(bool overlayOpen, bool pointerDown)
    {
        var blocked = overlayOpen || (_holding && pointerDown);
        _holding = blocked && pointerDown;
        return blocked;
    }
}
