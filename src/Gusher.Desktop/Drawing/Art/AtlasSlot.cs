namespace Gusher.Desktop.Drawing.Art;

/// <summary>Where the packer put one cell: its page and its top-left pixel, and its size.</summary>
internal readonly record struct AtlasSlot(int Page, int X, int Y, int Width, int Height);
