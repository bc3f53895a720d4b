using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>A picture (a sprite named for the host) or, without a sprite, a plain rectangle in its colour.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    /// <summary>The name of the sprite the host draws; null draws a plain rectangle.</summary>
    public string? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>The drawn part of a filled image, from 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Where the fill starts; see <see cref="UI.FillMethod"/> for the meaning of each value.</summary>
    public int FillOrigin { get; set; }

    /// <summary>The direction of a radial fill.</summary>
    public bool FillClockwise { get; set; } = true;

    private float _dissolve;

    /// <summary>
    /// How far the picture has dissolved, from 0 (whole) to 1 (gone): the host burns it away in grains of noise whose
    /// edge glows in <see cref="DissolveEdge"/>.
    /// </summary>
    public float Dissolve
    {
        get => _dissolve;
        set => _dissolve = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The colour of the dissolve's burning edge.</summary>
    public Color DissolveEdge { get; set; } = Color.FromHex("#FFC23A");

    /// <summary>The sprite keeps its aspect inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// The part of <paramref name="area"/> (any units, y up) a horizontal or vertical fill draws; the whole area for
    /// other images. A radial fill is drawn by the host from <see cref="FillAmount"/>, <see cref="FillOrigin"/> and
    /// <see cref="FillClockwise"/>.
    /// </summary>
    public Rect GetFilledPart(Rect area)
    {
        if (Type != ImageType.Filled) return area;
        return FillMethod switch
        {
            FillMethod.Horizontal when FillOrigin == 1 => area with { X = area.XMax - area.Width * _fillAmount, Width = area.Width * _fillAmount },
            FillMethod.Horizontal => area with { Width = area.Width * _fillAmount },
            FillMethod.Vertical when FillOrigin == 1 => area with { Y = area.YMax - area.Height * _fillAmount, Height = area.Height * _fillAmount },
            FillMethod.Vertical => area with { Height = area.Height * _fillAmount },
            _ => area,
        };
    }
}
