namespace Gusher.Engine.Services;

/// <summary>A measurer that gives every character the same width: half the font size.</summary>
public sealed class FixedWidthTextMeasurer : ITextMeasurer
{
    public float MeasureWidth(string text, float fontSize) => text.Length * fontSize * 0.5f;
}
