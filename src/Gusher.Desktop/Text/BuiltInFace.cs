namespace Gusher.Desktop.Text;

/// <summary>
/// The small font built into the window library, used for Latin text when no font file is found.
/// It has printable ASCII only; every character is laid out with the same advance.
/// </summary>
public sealed class BuiltInFace : IFontFace
{
    public const float Advance = 0.6f;

    public string Name => "built-in font";

    public float AscentEm => 0.9f;

    public float DescentEm => 0.2f;

    public float LineGapEm => 0f;

    public bool Covers(int codepoint) => codepoint is >= 0x20 and <= 0x7E;

    public float AdvanceEm(int codepoint) => Advance;
}
