/*
 * Gives layout tests a font whose coverage comes from a delegate and whose widths follow a fixed
 * rule, so expected positions can be worked out by hand.
 */
using Gusher.Desktop.Text;

namespace Gusher.Desktop.Tests.Text;

/// <summary>A font with a chosen repertoire: every character one em wide, spaces half, marks zero.</summary>
internal sealed class FakeFace : IFontFace
{
    private readonly Func<int, bool> _covers;

    public FakeFace(string name, Func<int, bool> covers, float ascent = 0.8f, float descent = 0.2f)
    {
        Name = name;
        _covers = covers;
        AscentEm = ascent;
        DescentEm = descent;
    }

    public string Name { get; }

    public float AscentEm { get; }

    public float DescentEm { get; }

    /// <summary>
    /// With no gap, ascent and descent alone make up the line height, which is 1 em for the default
    /// values.
    /// </summary>
    public float LineGapEm => 0f;

    public bool Covers(int codepoint) => _covers(codepoint);

    /// <summary>
    /// Widths do not depend on coverage; the zero-width range is the Arabic vowel marks.
    /// </summary>
    public float AdvanceEm(int codepoint) => codepoint switch
    {
        ' ' => 0.5f,
        >= 0x064B and <= 0x0652 => 0f,
        _ => 1f,
    };

    public override string ToString() => Name;
}
