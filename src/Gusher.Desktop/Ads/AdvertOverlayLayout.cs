using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Ads;

/// <summary>
/// Where the overlay's parts go on a screen of a given size in render pixels (top-left origin, y down). Sizes
/// are designed for 1280 × 720 and scale with the smaller of the two ratios, so fullscreen keeps the proportions.
/// </summary>
public readonly struct AdvertOverlayLayout
{
    public const float DesignWidth = 1280f;
    public const float DesignHeight = 720f;

    private const float CardWidth = 820f;
    private const float CardHeight = 560f;
    private const float HeaderHeight = 72f;
    private const float FooterHeight = 84f;
    private const float CloseWidth = 190f;
    private const float CloseHeight = 52f;
    private const float Margin = 14f;
    private const float BannerHeight = 60f;

    public AdvertOverlayLayout(float width, float height)
    {
        Width = width;
        Height = height;
        Scale = MathF.Max(0.1f, MathF.Min(width / DesignWidth, height / DesignHeight));
        var cardWidth = MathF.Min(CardWidth * Scale, width);
        var cardHeight = MathF.Min(CardHeight * Scale, height);
        Card = new Rectangle((width - cardWidth) / 2f, (height - cardHeight) / 2f, cardWidth, cardHeight);
        Header = new Rectangle(Card.X, Card.Y, Card.Width, HeaderHeight * Scale);
        Footer = new Rectangle(Card.X, Card.Y + Card.Height - FooterHeight * Scale, Card.Width, FooterHeight * Scale);
        Creative = new Rectangle(Card.X + Margin * Scale, Header.Y + Header.Height, Card.Width - 2f * Margin * Scale, Footer.Y - Header.Y - Header.Height);
        var closeY = Header.Y + (Header.Height - CloseHeight * Scale) / 2f;
        Close = new Rectangle(Card.X + Card.Width - (CloseWidth + Margin) * Scale, closeY, CloseWidth * Scale, CloseHeight * Scale);
        Banner = new Rectangle(0f, height - BannerHeight * Scale, width, BannerHeight * Scale);
    }

    public float Width { get; }

    public float Height { get; }

    /// <summary>Pixels per design pixel.</summary>
    public float Scale { get; }

    public Rectangle Card { get; }

    /// <summary>The card's top band: the "Advert" tag and the close button.</summary>
    public Rectangle Header { get; }

    /// <summary>The product advert itself.</summary>
    public Rectangle Creative { get; }

    /// <summary>The card's bottom band: the countdown.</summary>
    public Rectangle Footer { get; }

    public Rectangle Close { get; }

    /// <summary>The banner strip along the bottom of the screen.</summary>
    public Rectangle Banner { get; }

    public bool HitsClose(Vector2 point) => Contains(Close, point);

    private static bool Contains(Rectangle box, Vector2 point) =>
        point.X >= box.X && point.X <= box.X + box.Width && point.Y >= box.Y && point.Y <= box.Y + box.Height;
}
