namespace Gusher.Desktop.Text;

/// <summary>One line of laid-out text: its glyphs in display order (left to right) and its width in ems.</summary>
public sealed record TextLine(IReadOnlyList<PlacedGlyph> Glyphs, float Width, TextDirection Direction);
