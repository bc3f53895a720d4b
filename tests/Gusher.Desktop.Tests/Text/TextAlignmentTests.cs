/*
 * Checks where TextAlignment puts the top left corner of a text block inside a box.
 */
using System.Numerics;
using Gusher.Desktop.Text;
using Raylib_cs;

namespace Gusher.Desktop.Tests.Text;

public class TextAlignmentTests
{
    [Theory]
    [InlineData(HorizontalAlignment.Left, VerticalAlignment.Top, 10f, 20f)]
    [InlineData(HorizontalAlignment.Center, VerticalAlignment.Middle, 60f, 45f)]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Bottom, 110f, 70f)]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Top, 110f, 20f)]
    public void Block_is_placed_in_the_box(HorizontalAlignment horizontal, VerticalAlignment vertical, float x, float y)
    {
        // The box leaves 100 free across and 50 down. Centring adds half of that to its corner, 10
        // + 50 and 20 + 25; right and bottom add all of it, giving 110 and 70.
        var topLeft = TextAlignment.TopLeftInBox(new Vector2(100, 30), new Rectangle(10, 20, 200, 80), horizontal, vertical);

        Assert.Equal(new Vector2(x, y), topLeft);
    }

    [Fact]
    public void A_block_wider_than_its_box_overhangs_both_sides_when_centred()
    {
        var topLeft = TextAlignment.TopLeftInBox(new Vector2(300, 30), new Rectangle(0, 0, 200, 30), HorizontalAlignment.Center, VerticalAlignment.Middle);

        // The free width is -100 and half of it is used as it stands, without clamping to the box,
        // so 50 pixels stick out on each side.
        Assert.Equal(new Vector2(-50, 0), topLeft);
    }
}
