namespace Gusher.Desktop.Drawing.Art;

/// <summary>The white marks of the headquarters' buttons.</summary>
internal enum HeadquartersMark
{
    Calendar,
    Clipboard,
    Go,
    Trophy,
}
