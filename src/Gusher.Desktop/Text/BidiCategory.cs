namespace Gusher.Desktop.Text;

/// <summary>The reordering role of a character in the small bidirectional algorithm.</summary>
public enum BidiCategory
{
    Neutral,
    LeftToRight,
    RightToLeft,
    Number,
    NumberSeparator,
    NumberTerminator,
    Mark,
}
