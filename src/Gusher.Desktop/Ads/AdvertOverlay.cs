/*
 * Paints whatever the advert SDK reports at the moment of the call and passes close presses back
 * to it. The overlay keeps no advert state of its own: timing, reward and closing rules live in
 * the SDK, which moves them on in its own update, so drawing only reads them. Drawing and press
 * handling each build a fresh layout from the size they are given, so both need the same render
 * size for the drawn close button and its hit area to coincide. Each part is then placed in design
 * pixels multiplied by the layout's scale.
 */
using System.Numerics;
using Gusher.Desktop.Text;
using Gusher.Engine.Services;
using Raylib_cs;

namespace Gusher.Desktop.Ads;

/// <summary>
/// Draws the simulated adverts over the scene: banners as a strip along the bottom, and the full-screen advert
/// that shows as a card over the dimmed scene with its "Advert" tag, close button and, for a rewarded advert, the
/// countdown to the reward. Draw it after the scene, between the window's begin and end of drawing.
/// </summary>
public sealed class AdvertOverlay
{
    /// <summary>
    /// Black at alpha 170 of 255 leaves the scene about a third of its brightness.
    /// </summary>
    private static readonly Color Dim = new(0, 0, 0, 170);
    private static readonly Color CardFace = new(250, 248, 242, 255);
    private static readonly Color CardEdge = new(40, 40, 40, 255);
    private static readonly Color Tag = new(255, 205, 60, 255);
    private static readonly Color Ink = new(35, 35, 35, 255);
    private static readonly Color CloseFace = new(45, 45, 50, 235);
    private static readonly Color Track = new(215, 210, 200, 255);
    private static readonly Color Progress = new(70, 185, 95, 255);
    private static readonly Color BannerFace = new(35, 40, 55, 255);
    private static readonly Color BannerAccent = new(255, 205, 60, 255);

    private static readonly TextStyle Centered = new() { Horizontal = HorizontalAlignment.Center, Vertical = VerticalAlignment.Middle };

    private readonly SimulatedAdvertSdk _sdk;
    private readonly TextRenderer _text;

    public AdvertOverlay(SimulatedAdvertSdk sdk, TextRenderer text)
    {
        _sdk = sdk;
        _text = text;
        // Texts of all the languages are handed over here, because the language is chosen anew on
        // each draw and may change during the overlay's life.
        _text.Prepare(AdvertOverlayTexts.All().Concat(["×", "Sunny Lime", "sparkling soda", "Comet Kites", "fly higher"]));
    }

    /// <summary>A full-screen advert covers the game.</summary>
    public bool IsOpen => _sdk.Showing != null;

    /// <summary>A press at <paramref name="point"/> (render pixels, y down) on a screen of that size; true when it closed the advert.</summary>
    public bool Press(Vector2 point, float width, float height) =>
        IsOpen && new AdvertOverlayLayout(width, height).HitsClose(point) && _sdk.CloseShowing();

    /// <summary>
    /// A language name outside the known ones, or null, gives English texts.
    /// </summary>
    public void Draw(int width, int height, string language)
    {
        var layout = new AdvertOverlayLayout(width, height);
        var texts = AdvertOverlayTexts.For(language);
        // Banners go first so that the dimming and the card cover them. One strip is drawn however
        // many banners are on screen.
        if (_sdk.BannersOnScreen.Any()) DrawBanner(layout, texts);
        if (_sdk.Showing is { } advert) DrawCard(layout, texts, advert);
    }

    private void DrawCard(AdvertOverlayLayout layout, AdvertOverlayTexts texts, SimulatedFullScreenAdvert advert)
    {
        var s = layout.Scale;
        Raylib.DrawRectangle(0, 0, (int)layout.Width, (int)layout.Height, Dim);
        Raylib.DrawRectangleRounded(layout.Card, 0.04f, 8, CardFace);
        Raylib.DrawRectangleRoundedLinesEx(layout.Card, 0.04f, 8, 3f * s, CardEdge);

        // The 40-high tag starts 16 down in the 72-high header, which leaves 16 below it and so
        // centres it.
        var tag = new Rectangle(layout.Header.X + 18f * s, layout.Header.Y + 16f * s, 150f * s, 40f * s);
        Raylib.DrawRectangleRounded(tag, 0.5f, 8, Tag);
        _text.DrawInBox(texts.Advert, tag, 26f * s, Ink, Centered);

        if (advert.Format == AdvertFormat.Rewarded) AdvertCreatives.DrawSoda(layout.Creative, _text, s, advert.ShownSeconds);
        else AdvertCreatives.DrawKite(layout.Creative, _text, s, advert.ShownSeconds);

        // An interstitial has its bar only while it cannot be closed: with the default 3 seconds,
        // 1.5 seconds shown fills half, and at 3 the close button replaces the bar.
        if (advert.Format == AdvertFormat.Rewarded) DrawCountdown(layout, texts, advert);
        else if (!advert.CanClose) DrawProgress(layout, advert.ShownSeconds / _sdk.Timing.InterstitialCloseSeconds);
        if (advert.CanClose) DrawClose(layout, texts);
    }

    private void DrawCountdown(AdvertOverlayLayout layout, AdvertOverlayTexts texts, SimulatedFullScreenAdvert advert)
    {
        var s = layout.Scale;
        var footer = layout.Footer;
        // The seconds are rounded up and stay at 1 or more until the reward is earned: with 5
        // seconds to wait, 4.2 shown still reads 1.
        var line = advert.RewardWasEarned ? texts.RewardEarned : texts.Countdown(advert.SecondsUntilReward);
        _text.DrawInBox(line, new Rectangle(footer.X, footer.Y + 6f * s, footer.Width, 44f * s), 32f * s, Ink, Centered);
        DrawProgress(layout, advert.ShownSeconds / _sdk.Timing.RewardSeconds);
    }

    private static void DrawProgress(AdvertOverlayLayout layout, float fraction)
    {
        var s = layout.Scale;
        var footer = layout.Footer;
        var track = new Rectangle(footer.X + 60f * s, footer.Y + footer.Height - 26f * s, footer.Width - 120f * s, 10f * s);
        // The shown time keeps growing after the reward is earned, so 6 of 5 seconds would give
        // 1.2; clamping keeps the bar within its track.
        var done = Math.Clamp(fraction, 0f, 1f);
        Raylib.DrawRectangleRounded(track, 1f, 8, Track);
        if (done > 0f) Raylib.DrawRectangleRounded(track with { Width = track.Width * done }, 1f, 8, Progress);
    }

    private void DrawClose(AdvertOverlayLayout layout, AdvertOverlayTexts texts)
    {
        var s = layout.Scale;
        var box = layout.Close;
        Raylib.DrawRectangleRounded(box, 0.5f, 8, CloseFace);
        // The cross gets a square as wide as the button is high, at the right end; a press
        // anywhere on the button counts, not just on the cross.
        var cross = new Rectangle(box.X + box.Width - box.Height, box.Y, box.Height, box.Height);
        var label = new Rectangle(box.X + 8f * s, box.Y, box.Width - box.Height - 4f * s, box.Height);
        _text.DrawInBox(texts.Close, label, 26f * s, Color.White, Centered);
        _text.DrawInBox("×", cross, 40f * s, Color.White, Centered);
    }

    private void DrawBanner(AdvertOverlayLayout layout, AdvertOverlayTexts texts)
    {
        var s = layout.Scale;
        var strip = layout.Banner;
        Raylib.DrawRectangleRec(strip, BannerFace);
        Raylib.DrawRectangleRec(strip with { Height = 3f * s }, BannerAccent);
        var tag = new Rectangle(strip.X + 12f * s, strip.Y + 14f * s, 110f * s, strip.Height - 24f * s);
        Raylib.DrawRectangleRounded(tag, 0.5f, 8, Tag);
        _text.DrawInBox(texts.Advert, tag, 20f * s, Ink, Centered);
        // On a 1280-wide strip at scale 1 the copy runs from 138 to 1268, leaving the same margin
        // of 12 on the right as the tag has on the left.
        var copy = new Rectangle(tag.X + tag.Width + 16f * s, strip.Y, strip.Width - tag.Width - 40f * s, strip.Height);
        _text.DrawInBox("Sunny Lime · sparkling soda", copy, 26f * s, Color.White, new TextStyle { Vertical = VerticalAlignment.Middle });
    }
}
