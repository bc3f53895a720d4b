namespace Gusher.Engine.Core;

/// <summary>The size of the drawing surface in pixels, set by the host.</summary>
public sealed class Screen
{
    public int Width { get; private set; } = 1920;

    public int Height { get; private set; } = 1080;

    public float Aspect => Height == 0 ? 1f : (float)Width / Height;

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
