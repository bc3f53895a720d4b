using System.Numerics;

namespace Gusher.Desktop.Text;

/// <summary>Laid-out text at a size of one em: lines top to bottom, each <see cref="LineHeight"/> tall.</summary>
public sealed record TextBlock(IReadOnlyList<TextLine> Lines, float LineHeight, float Ascent)
{
    public float Width { get; } = Lines.Count == 0 ? 0f : Lines.Max(l => l.Width);

    public float Height => Lines.Count * LineHeight;

    /// <summary>The size in pixels when drawn at <paramref name="fontSize"/> pixels per em.</summary>
    public Vector2 SizeAt(float fontSize) => new(Width * fontSize, Height * fontSize);
}
