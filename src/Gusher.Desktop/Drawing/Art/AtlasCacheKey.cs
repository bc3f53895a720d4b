using System.Text;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The fingerprint (<see cref="ContentHash"/>) of everything an atlas's pixels follow from: the build of the code that draws the art (the module
/// version of this assembly, which changes with any change to it, and of the drawing library's), the file format,
/// the scale, the page and band sizes, and every name, art, frame and cell of the layout.
/// </summary>
internal static class AtlasCacheKey
{
    public static byte[] For(SpriteArtRegistry registry, float scale, IReadOnlyList<SpriteAtlas.PlannedCell> cells, IReadOnlyList<AtlasSlot> slots)
    {
        using var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(AtlasCacheFile.FormatVersion);
            writer.Write(typeof(SpriteAtlas).Assembly.ManifestModule.ModuleVersionId.ToByteArray());
            writer.Write(typeof(Raylib).Assembly.ManifestModule.ModuleVersionId.ToByteArray());
            writer.Write(scale);
            writer.Write(SpriteAtlas.PageSize);
            writer.Write(SpriteAtlas.Padding);
            writer.Write(SpriteAtlas.BandRows);
            foreach (var name in registry.Names)
            {
                registry.TryGet(name, out var art);
                writer.Write(name);
                writer.Write(art.GetType().FullName ?? "");
            }
            for (var i = 0; i < cells.Count; i++)
            {
                var (art, frame, width, height, cellScale) = cells[i];
                writer.Write(art.GetType().FullName ?? "");
                writer.Write(art.Size.X);
                writer.Write(art.Size.Y);
                writer.Write(frame);
                writer.Write(width);
                writer.Write(height);
                writer.Write(cellScale);
                writer.Write(slots[i].Page);
                writer.Write(slots[i].X);
                writer.Write(slots[i].Y);
            }
        }
        return ContentHash.Of(buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
    }
}
