namespace Gusher.Desktop.Text;

/// <summary>Picks for each codepoint the first font, in fallback order, whose character map has it.</summary>
public sealed class FontChooser
{
    private readonly IReadOnlyList<IFontFace> _faces;
    private readonly Dictionary<int, int> _chosen = new();

    public FontChooser(IReadOnlyList<IFontFace> faces)
    {
        _faces = faces;
    }

    /// <summary>The index of the font that draws a codepoint, or -1 when none has it.</summary>
    public int FaceFor(int codepoint)
    {
        lock (_chosen)
        {
            if (_chosen.TryGetValue(codepoint, out var known)) return known;
            var index = -1;
            for (var i = 0; i < _faces.Count && index < 0; i++)
                if (_faces[i].Covers(codepoint)) index = i;
            _chosen[codepoint] = index;
            return index;
        }
    }

    /// <summary>Like <see cref="FaceFor(int)"/> but keeps a mark in its base letter's font when that font has it.</summary>
    public int FaceFor(int codepoint, int baseFace)
    {
        if (baseFace >= 0 && baseFace < _faces.Count && _faces[baseFace].Covers(codepoint)) return baseFace;
        return FaceFor(codepoint);
    }
}
