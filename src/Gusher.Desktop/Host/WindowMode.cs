namespace Gusher.Desktop.Host;

/// <summary>How the window starts: a resizable window or covering the whole monitor.</summary>
public enum WindowMode
{
    Windowed,
    Fullscreen,
}
