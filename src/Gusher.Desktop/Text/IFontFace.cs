namespace Gusher.Desktop.Text;

/// <summary>One font as the layout sees it: which codepoints it has and how wide they are, in ems.</summary>
public interface IFontFace
{
    string Name { get; }

    bool Covers(int codepoint);

    float AdvanceEm(int codepoint);

    /// <summary>Height above the baseline, in ems.</summary>
    float AscentEm { get; }

    /// <summary>Depth below the baseline, in ems (positive).</summary>
    float DescentEm { get; }

    float LineGapEm { get; }
}
