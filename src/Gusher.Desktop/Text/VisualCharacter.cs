namespace Gusher.Desktop.Text;

/// <summary>A character in display order: where it stood in the logical text and what to draw (mirrored in right-to-left runs).</summary>
public readonly record struct VisualCharacter(int LogicalIndex, int Codepoint, bool RightToLeft);
