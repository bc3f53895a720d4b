using Raylib_cs;

namespace Gusher.Desktop.Tests.Text;

/// <summary>One hidden window for the text drawing tests; they need a display (run them under xvfb-run).</summary>
public sealed class TextWindowFixture : IDisposable
{
    public TextWindowFixture()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(320, 240, "text test");
    }

    public void Dispose() => Raylib.CloseWindow();
}
