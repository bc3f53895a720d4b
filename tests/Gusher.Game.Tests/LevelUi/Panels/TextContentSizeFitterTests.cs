/*
 * Checks how TextContentSizeFitter sizes a box to its label in a headless scene. The constructor
 * registers a scene whose builder fills the three fields, so they are set only once LoadScene has
 * run it. Each test then changes the label or the fitter and steps a frame before reading the box.
 */
using System.Numerics;
using Gusher.Engine.Hosting;
using Gusher.Engine.UI;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.LevelUi.Panels;

public class TextContentSizeFitterTests
{
    private readonly HeadlessHost _host = new();
    private RectTransform _box = null!;
    private Text _label = null!;
    private TextContentSizeFitter _fitter = null!;

    public TextContentSizeFitterTests()
    {
        _host.Engine.SceneManager.Register("Widgets", _ =>
        {
            var canvas = UiBuilder.Canvas("Canvas");
            _box = UiBuilder.Image(canvas.Transform, "Box", UiLayout.Center(Vector2.Zero, new Vector2(50f, 80f))).RectTransform;
            _label = UiBuilder.Text(_box.Transform, "Label", "", UiLayout.Stretch(), fontSize: 40f);
            _fitter = _box.GameObject.AddComponent<TextContentSizeFitter>();
            _fitter.m_targetText = _label;
        });
        _host.LoadScene("Widgets");
    }

    /// <summary>
    /// The expected widths come to 20 per character at font size 40: 5 characters give 100 and 25
    /// give 500.
    /// </summary>
    [Theory]
    [InlineData("$2000", 100f)]
    [InlineData("Current Loan Amount: $500", 500f)]
    [InlineData("", 0f)]
    public void The_box_takes_the_width_of_its_text_and_keeps_its_height(string text, float width)
    {
        _label.Content = text;

        _host.Step();

        Assert.Equal(new Vector2(width, 80f), _box.Size);
    }

    [Fact]
    public void A_new_text_is_fitted_in_the_frame_it_is_set_and_the_same_text_again_is_left_alone()
    {
        _label.Content = "abc";
        _host.Step();
        // A width set by hand shows whether the fitter wrote again: the repeated abc leaves 999,
        // while abcd gives 4 * 20 = 80.
        _box.SizeDelta = new Vector2(999f, 80f);

        _label.Content = "abc";
        _host.Step();
        Assert.Equal(999f, _box.Width);

        _label.Content = "abcd";
        _host.Step();
        Assert.Equal(80f, _box.Width);
    }

    [Fact]
    public void Without_a_label_the_box_is_left_alone()
    {
        // Taken away before the first step, since that step would fit the empty label and make the
        // box 0 wide instead of 50.
        _fitter.m_targetText = null;

        _host.Step();
        _fitter.UpdateSize();

        Assert.Equal(50f, _box.Width);
    }
}
