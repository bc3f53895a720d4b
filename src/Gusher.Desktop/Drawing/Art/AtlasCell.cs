using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>One frame of an art in the atlas: the page texture and the pixels of the page it covers.</summary>
internal readonly record struct AtlasCell(Texture2D Texture, Rectangle Source);
