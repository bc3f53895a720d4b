using System.Numerics;
using Gusher.Engine.UI;

namespace Gusher.Game.Scenes.Ui;

/// <summary>Layouts relative to the parent, by what they mean: filling it, centred on it, hanging from an edge or corner, a band across it.</summary>
public static class Place
{
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 TopRight = Vector2.One;
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>Filling the parent, less <paramref name="inset"/> on every side.</summary>
    public static UiLayout Fill(float inset = 0f) => UiLayout.Stretch(inset);

    /// <summary>Filling the parent less a padding on each side (<paramref name="padding"/>: the sides' total), moved by <paramref name="shift"/>.</summary>
    public static UiLayout Fill(Vector2 padding, Vector2 shift = default) => new(Vector2.Zero, Vector2.One, new(0.5f), shift, Vector2.Zero - padding);

    /// <summary>Reaching beyond the parent by <paramref name="margin"/> (each axis' total) all round.</summary>
    public static UiLayout Around(Vector2 margin) => new(Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, margin);

    /// <summary>Centred on the parent's centre, moved by (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static UiLayout Centre(float x, float y, float width, float height) => UiLayout.Center(new(x, y), new(width, height));

    /// <summary>Centred on the parent's centre, moved by <paramref name="offset"/>.</summary>
    public static UiLayout Centre(Vector2 offset, Vector2 size) => UiLayout.Center(offset, size);

    /// <summary>Hanging from one point of the parent (a corner, an edge's middle) by the same point of its own.</summary>
    public static UiLayout At(Vector2 point, Vector2 offset, Vector2 size) => UiLayout.Anchored(point, offset, size);

    /// <summary>At one point of the parent, pivoted on <paramref name="pivot"/> of its own.</summary>
    public static UiLayout At(Vector2 point, Vector2 pivot, Vector2 offset, Vector2 size) => new(point, point, pivot, offset, size);

    /// <summary>A band as wide as the parent, its top <paramref name="fromTop"/> below (negative) the parent's top.</summary>
    public static UiLayout Band(float fromTop, float height) => new(TopLeft, Vector2.One, new(0.5f, 1f), new(0f, fromTop), new(0f, height));

    /// <summary>The share of the parent between the fractions <paramref name="from"/> and <paramref name="to"/> of its width.</summary>
    public static UiLayout Columns(float from, float to) => new(new(from, 0f), new(to, 1f), new(0.5f), Vector2.Zero, Vector2.Zero);
}
