namespace Gusher.Desktop.Drawing.Art;

/// <summary>An art and its frames in the atlas, with the atlas pixels per design pixel it was drawn at.</summary>
internal sealed class AtlasEntry
{
    public AtlasEntry(ISpriteArt art, AtlasCell[] frames, float scale)
    {
        Art = art;
        Frames = frames;
        Scale = scale;
    }

    public ISpriteArt Art { get; }

    public AtlasCell[] Frames { get; }

    public float Scale { get; }

    /// <summary>The frame at <paramref name="progress"/> through the art's cycle (its whole part is ignored).</summary>
    public AtlasCell FrameAt(float progress)
    {
        if (Frames.Length == 1) return Frames[0];
        var fraction = progress - MathF.Floor(progress);
        return Frames[Math.Clamp((int)(fraction * Frames.Length), 0, Frames.Length - 1)];
    }
}
