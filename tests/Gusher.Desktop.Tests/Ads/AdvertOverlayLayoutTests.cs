/*
 * Checks the geometry AdvertOverlayLayout derives from a screen's width and height, without
 * opening a window. One test covers how the parts nest and scale at several screen shapes, the
 * other the edges of the close button's hit area.
 */
using System.Numerics;
using Gusher.Desktop.Ads;
using Raylib_cs;

namespace Gusher.Desktop.Tests.Ads;

public class AdvertOverlayLayoutTests
{
    /// <summary>
    /// The expected scale is the smaller of width / 1280 and height / 720: 2560 by 1080 gives
    /// min(2, 1.5) = 1.5, and the upright 800 by 1200 gives min(0.625, 1.67) = 0.625.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(640, 360, 0.5f)]
    [InlineData(800, 1200, 0.625f)]
    public void The_card_is_centred_inside_the_screen_with_its_parts_inside_it(int width, int height, float scale)
    {
        var layout = new AdvertOverlayLayout(width, height);

        Assert.Equal(scale, layout.Scale, 3);
        Assert.Equal(width / 2f, layout.Card.X + layout.Card.Width / 2f, 1);
        Assert.Equal(height / 2f, layout.Card.Y + layout.Card.Height / 2f, 1);
        Assert.True(Inside(layout.Card, new Rectangle(0, 0, width, height)));
        Assert.True(Inside(layout.Close, layout.Header));
        Assert.True(Inside(layout.Creative, layout.Card));
        Assert.True(Inside(layout.Footer, layout.Card));
        Assert.True(layout.Creative.Y + layout.Creative.Height <= layout.Footer.Y + 0.01f);
        Assert.Equal(height, layout.Banner.Y + layout.Banner.Height, 1);
        Assert.Equal(width, layout.Banner.Width, 1);
        Assert.True(layout.Banner.Height < height / 8f);
    }

    /// <summary>
    /// The point is given in fractions of the button's size, so 0.02 lies just inside the left and
    /// top edges and 1.05 just below the bottom.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0.02f, 0.02f, true)]
    [InlineData(-0.02f, 0.5f, false)]
    [InlineData(0.5f, 1.05f, false)]
    public void Only_a_press_on_the_close_button_hits_it(float across, float down, bool hits)
    {
        var layout = new AdvertOverlayLayout(1280, 720);
        var close = layout.Close;

        var point = new Vector2(close.X + across * close.Width, close.Y + down * close.Height);

        Assert.Equal(hits, layout.HitsClose(point));
    }

    /// <summary>
    /// Touching edges count as inside, and 0.01 of slack absorbs float rounding.
    /// </summary>
    private static bool Inside(Rectangle inner, Rectangle outer) =>
        inner.X >= outer.X - 0.01f && inner.Y >= outer.Y - 0.01f &&
        inner.X + inner.Width <= outer.X + outer.Width + 0.01f && inner.Y + inner.Height <= outer.Y + outer.Height + 0.01f;
}
