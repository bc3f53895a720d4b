namespace Gusher.Desktop.Text;

/// <summary>
/// One glyph of a laid-out line: the font it comes from, what to draw and where its pen position is,
/// in ems from the line's left edge. A mark's position is the centre of the letter it sits on.
/// </summary>
public readonly record struct PlacedGlyph(int FaceIndex, int Codepoint, float X, float Advance, bool IsMark);
