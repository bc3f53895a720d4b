namespace Gusher.Engine.Services;

/// <summary>Measures how wide a text is drawn, in the units of the font size given.</summary>
public interface ITextMeasurer
{
    float MeasureWidth(string text, float fontSize);
}
