/*
 * Checks that a Text's preferred width is that of its widest line, as given by the text measurer
 * among the host's services.
 */
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Engine.UI;

namespace Gusher.Engine.Tests.UI;

public class TextTests
{
    [Theory]
    [InlineData("Hello", 36f, 90f)]
    [InlineData("", 36f, 0f)]
    [InlineData("ab\nabcd", 20f, 40f)]
    [InlineData("$1,000", 10f, 30f)]
    public void Preferred_width_is_the_widest_line_measured(string content, float fontSize, float expected)
    {
        _ = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var text = UiBuilder.Text(canvas.Transform, "Label", content, UiLayout.Stretch(), fontSize);

        // Each character counts as half the font size here: 5 × 18 = 90 for the first row, and 4 ×
        // 10 = 40 for the longer of two lines.
        Assert.Equal(expected, text.PreferredWidth, 4);
    }

    [Fact]
    public void Preferred_width_goes_through_the_engines_measurer()
    {
        var services = TestServices.Create(textMeasurer: new WideDigitsMeasurer());
        _ = new HeadlessHost(services);
        var canvas = UiBuilder.Canvas("Canvas");
        var text = UiBuilder.Text(canvas.Transform, "Label", "a1", UiLayout.Stretch(), 10f);

        // The letter gives 5 and the digit 10; half the font size for both would give 10, so 15
        // shows that this measurer was asked.
        Assert.Equal(15f, text.PreferredWidth);
        Assert.False(text.RaycastTarget);
    }

    private sealed class WideDigitsMeasurer : ITextMeasurer
    {
        public float MeasureWidth(string text, float fontSize) => text.Sum(c => char.IsDigit(c) ? fontSize : fontSize * 0.5f);
    }
}
