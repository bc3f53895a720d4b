namespace Gusher.Desktop.Host;

/// <summary>A connection to the X display kept open until disposed (none where there is no X11).</summary>
internal sealed class HeldDisplay : IDisposable
{
    private IntPtr _display;

    public HeldDisplay(IntPtr display)
    {
        _display = display;
    }

    public void Dispose()
    {
        if (_display == IntPtr.Zero) return;
        DisplayProbe.Close(_display);
        _display = IntPtr.Zero;
    }
}
