using System.IO.Compression;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// One atlas page as it is kept on disk: its RGBA rows in bands of <see cref="BandRows"/>, each band compressed on its
/// own, so that a band can be unpacked and uploaded without the whole page in memory.
/// </summary>
internal sealed class AtlasCachePage
{
    public const int BandRows = 128;

    public AtlasCachePage(int width, int height, IReadOnlyList<ArraySegment<byte>> bands)
    {
        if (bands.Count != BandCount(height)) throw new ArgumentException($"A page of {height} rows has {BandCount(height)} bands.", nameof(bands));
        Width = width;
        Height = height;
        Bands = bands;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The compressed bands, top first.</summary>
    public IReadOnlyList<ArraySegment<byte>> Bands { get; }

    public static int BandCount(int height) => (height + BandRows - 1) / BandRows;

    /// <summary>Compresses the straight-alpha RGBA <paramref name="pixels"/> of a page, its bands side by side.</summary>
    public static AtlasCachePage Compress(byte[] pixels, int width, int height)
    {
        var bands = new ArraySegment<byte>[BandCount(height)];
        Parallel.For(0, bands.Length, band =>
        {
            var packed = new MemoryStream();
            using (var deflate = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            {
                deflate.Write(pixels, band * BandRows * width * 4, RowsOf(height, band) * width * 4);
            }
            bands[band] = new ArraySegment<byte>(packed.GetBuffer(), 0, (int)packed.Length);
        });
        return new AtlasCachePage(width, height, bands);
    }

    /// <summary>The page rows band <paramref name="band"/> holds.</summary>
    public int Rows(int band) => RowsOf(Height, band);

    /// <summary>Unpacks band <paramref name="band"/> into <paramref name="pixels"/>, which must hold its rows exactly.</summary>
    /// <exception cref="InvalidDataException">The band does not unpack into exactly its rows.</exception>
    public void Inflate(int band, Span<byte> pixels)
    {
        if (pixels.Length != Rows(band) * Width * 4) throw new ArgumentException("The span must hold the band's rows exactly.", nameof(pixels));
        using var inflate = new ZLibStream(new MemoryStream(Bands[band].Array!, Bands[band].Offset, Bands[band].Count, writable: false), CompressionMode.Decompress);
        try
        {
            inflate.ReadExactly(pixels);
        }
        catch (EndOfStreamException e)
        {
            throw new InvalidDataException("A band of the cached atlas ends early.", e);
        }
        if (inflate.ReadByte() >= 0) throw new InvalidDataException("A band of the cached atlas holds more than its rows.");
    }

    private static int RowsOf(int height, int band) => Math.Min(BandRows, height - band * BandRows);
}
