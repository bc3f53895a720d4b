namespace Gusher.Engine.Core;

/// <summary>The size of the drawing surface in pixels, set by the host.</summary>
public sealed class Screen
{
    public int Width { get; private set; } = 1920;

    public int Height { get; private set; } = 1080;

    public float Aspect => Height == 0 ? 1f : (float)Width / Height;

    private float _textScale = 1f;

    /// <summary>
    /// The player's reading size: every interface text is drawn this many times its font size, and shrinks where its
    /// box needs it. Kept between 1 and 2; anything else reads as 1.
    /// </summary>
    public float TextScale
    {
        get => _textScale;
        set => _textScale = value is >= 1f and <= 2f ? value : 1f;
    }

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
