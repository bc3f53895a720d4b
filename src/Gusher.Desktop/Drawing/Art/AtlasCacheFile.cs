using System.Buffers.Binary;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The bytes of a kept atlas: a header (mark, format, the key of what drew it, the page sizes and band lengths), the
/// compressed bands, and a fingerprint (<see cref="ContentHash"/>) of all that before it, so that a truncated or damaged file is told from a whole one.
/// </summary>
internal static class AtlasCacheFile
{
    /// <summary>Raised whenever the layout of the file changes.</summary>
    public const int FormatVersion = 2;

    public const int KeyLength = ContentHash.Length;

    private const ulong Mark = 0x31534C5441485347; // "GSHATLS1"
    private const int HashLength = ContentHash.Length;

    public static byte[] Encode(ReadOnlySpan<byte> key, IReadOnlyList<AtlasCachePage> pages)
    {
        if (key.Length != KeyLength) throw new ArgumentException($"A key is {KeyLength} bytes.", nameof(key));
        var header = HeaderLength(pages);
        var length = header + pages.Sum(p => p.Bands.Sum(b => b.Count)) + HashLength;
        var file = new byte[length];
        var writer = new Writer(file);
        writer.Long(Mark);
        writer.Int(FormatVersion);
        writer.Bytes(key);
        writer.Int(pages.Count);
        foreach (var page in pages)
        {
            writer.Int(page.Width);
            writer.Int(page.Height);
            foreach (var band in page.Bands) writer.Int(band.Count);
        }
        foreach (var page in pages)
        {
            foreach (var band in page.Bands) writer.Bytes(band);
        }
        ContentHash.Write(file.AsSpan(0, length - HashLength), file.AsSpan(length - HashLength));
        return file;
    }

    /// <summary>
    /// The pages of <paramref name="file"/> when it is whole, was drawn from <paramref name="key"/> and holds pages of
    /// <paramref name="width"/> × each of <paramref name="heights"/>; else null, and <paramref name="problem"/> says why.
    /// The bands refer into <paramref name="file"/>.
    /// </summary>
    public static IReadOnlyList<AtlasCachePage>? Decode(byte[] file, ReadOnlySpan<byte> key, int width, IReadOnlyList<int> heights, out string problem)
    {
        problem = Check(file, key, width, heights);
        if (problem.Length > 0) return null;
        var reader = new Reader(file, 8 + 4 + KeyLength + 4);
        var lengths = new List<int[]>();
        foreach (var height in heights)
        {
            reader.Skip(8);
            var bands = new int[AtlasCachePage.BandCount(height)];
            for (var i = 0; i < bands.Length; i++) bands[i] = reader.Int();
            lengths.Add(bands);
        }
        var at = reader.Position;
        var payload = file.Length - HashLength - at;
        if (lengths.Any(bands => bands.Any(b => b <= 0)) || lengths.Sum(bands => bands.Sum(b => (long)b)) != payload)
        {
            problem = "its bands do not add up to its length";
            return null;
        }
        var pages = new List<AtlasCachePage>(heights.Count);
        for (var page = 0; page < heights.Count; page++)
        {
            var bands = new ArraySegment<byte>[lengths[page].Length];
            for (var band = 0; band < bands.Length; band++)
            {
                bands[band] = new ArraySegment<byte>(file, at, lengths[page][band]);
                at += lengths[page][band];
            }
            pages.Add(new AtlasCachePage(width, heights[page], bands));
        }
        return pages;
    }

    // The reason the file cannot be used, checked in the order a damage is most cheaply found; empty when it can.
    private static string Check(byte[] file, ReadOnlySpan<byte> key, int width, IReadOnlyList<int> heights)
    {
        var header = 8 + 4 + KeyLength + 4 + heights.Sum(h => 8 + 4 * AtlasCachePage.BandCount(h));
        if (file.Length < 8 + 4 + KeyLength + 4 + HashLength) return "it is too short";
        var reader = new Reader(file, 0);
        if (reader.Long() != Mark) return "it is not an atlas file";
        if (reader.Int() != FormatVersion) return "it has another format";
        var hash = ContentHash.Of(file.AsSpan(0, file.Length - HashLength));
        if (!hash.AsSpan().SequenceEqual(file.AsSpan(file.Length - HashLength))) return "it is damaged or incomplete";
        if (!file.AsSpan(reader.Position, KeyLength).SequenceEqual(key)) return "it was drawn from other art";
        reader.Skip(KeyLength);
        if (reader.Int() != heights.Count) return "its page count differs";
        if (file.Length < header + HashLength) return "its header is cut short";
        foreach (var height in heights)
        {
            if (reader.Int() != width || reader.Int() != height) return "its page sizes differ";
            reader.Skip(4 * AtlasCachePage.BandCount(height));
        }
        return "";
    }

    private static int HeaderLength(IReadOnlyList<AtlasCachePage> pages) => 8 + 4 + KeyLength + 4 + pages.Sum(p => 8 + 4 * p.Bands.Count);

    private ref struct Writer(Span<byte> target)
    {
        private readonly Span<byte> _target = target;
        private int _at;

        public void Long(ulong value)
        {
            BinaryPrimitives.WriteUInt64LittleEndian(_target[_at..], value);
            _at += 8;
        }

        public void Int(int value)
        {
            BinaryPrimitives.WriteInt32LittleEndian(_target[_at..], value);
            _at += 4;
        }

        public void Bytes(ReadOnlySpan<byte> value)
        {
            value.CopyTo(_target[_at..]);
            _at += value.Length;
        }
    }

    private ref struct Reader(ReadOnlySpan<byte> source, int at)
    {
        private readonly ReadOnlySpan<byte> _source = source;

        public int Position { get; private set; } = at;

        public ulong Long()
        {
            var value = BinaryPrimitives.ReadUInt64LittleEndian(_source[Position..]);
            Position += 8;
            return value;
        }

        public int Int()
        {
            var value = BinaryPrimitives.ReadInt32LittleEndian(_source[Position..]);
            Position += 4;
            return value;
        }

        public void Skip(int bytes) => Position += bytes;
    }
}
