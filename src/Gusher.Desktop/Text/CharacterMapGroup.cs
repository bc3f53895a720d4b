namespace Gusher.Desktop.Text;

/// <summary>Consecutive codepoints <c>Start..End</c> that map to consecutive glyphs from <c>StartGlyph</c>.</summary>
internal readonly record struct CharacterMapGroup(int Start, int End, int StartGlyph);
