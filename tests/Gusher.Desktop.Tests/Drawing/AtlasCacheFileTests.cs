/*
 * Checks the byte format of a kept atlas in memory, without disk or window. Pages are compressed
 * into bands of rows and encoded together with a key; decoding needs that key and the expected
 * page sizes. A good file must give back the same pixels, while a damaged file, or a whole one
 * that was made for something else, must give null pages and a problem text. Damage inside a
 * single band shows when that band is inflated, as an exception.
 */
using Gusher.Desktop.Drawing.Art;

namespace Gusher.Desktop.Tests.Drawing;

public class AtlasCacheFileTests
{
    private const int Width = 16;
    /// <summary>
    /// The first page has five rows beyond two full bands and the second has three rows in total,
    /// so bands of unequal height are covered.
    /// </summary>
    private static readonly int[] Heights = [AtlasCachePage.BandRows * 2 + 5, 3];
    /// <summary>
    /// The bytes count up from 0, so the reversed key used below is sure to differ from this one.
    /// </summary>
    private static readonly byte[] Key = Enumerable.Range(0, AtlasCacheFile.KeyLength).Select(i => (byte)i).ToArray();

    [Fact]
    public void Pages_come_back_pixel_for_pixel_band_by_band()
    {
        var pixels = Heights.Select(Pixels).ToList();
        var file = AtlasCacheFile.Encode(Key, pixels.Select((p, i) => AtlasCachePage.Compress(p, Width, Heights[i])).ToList());

        var pages = AtlasCacheFile.Decode(file, Key, Width, Heights, out var problem);

        Assert.Equal("", problem);
        Assert.NotNull(pages);
        for (var page = 0; page < Heights.Length; page++)
        {
            Assert.Equal(AtlasCachePage.BandCount(Heights[page]), pages[page].Bands.Count);
            var unpacked = new byte[pixels[page].Length];
            var at = 0;
            for (var band = 0; band < pages[page].Bands.Count; band++)
            {
                // Bands can differ in height, so the length comes from the band's own rows: at 16
                // pixels of 4 bytes a row takes 64 bytes. Adding up these lengths places the next
                // band straight after this one.
                var length = pages[page].Rows(band) * Width * 4;
                pages[page].Inflate(band, unpacked.AsSpan(at, length));
                at += length;
            }
            Assert.Equal(pixels[page], unpacked);
        }
    }

    /// <summary>
    /// Each function takes a whole valid file and returns a damaged one. Flips and cuts are placed
    /// relative to the file's length, so they follow it when the compressed size changes.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damages => new()
    {
        { "empty", _ => [] },
        { "cut in the header", file => file[..20] },
        { "cut in the bands", file => file[..(file.Length / 2)] },
        { "last byte missing", file => file[..^1] },
        { "one byte more", file => [.. file, 0] },
        { "a band byte flipped", file => Flip(file, file.Length / 2) },
        { "the checksum flipped", file => Flip(file, file.Length - 1) },
        { "garbage", file => Enumerable.Range(0, file.Length).Select(i => (byte)(i * 7919 >> 3)).ToArray() },
        { "another format", file => Flip(file, 8) },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_refused(string damage, Func<byte[], byte[]> spoil)
    {
        var pages = AtlasCacheFile.Decode(spoil(WholeFile()), Key, Width, Heights, out var problem);

        // Refusal has two parts: null pages, and a problem text that a good file leaves empty.
        Assert.True(pages == null, damage);
        Assert.NotEqual("", problem);
    }

    [Theory]
    [InlineData("another key", 0, 0, 0)]
    [InlineData("other page widths", 1, 0, 0)]
    [InlineData("another page height", 0, 1, 0)]
    [InlineData("another page count", 0, 0, 1)]
    public void A_whole_file_drawn_from_something_else_is_refused(string difference, int widthDelta, int heightDelta, int extraPages)
    {
        // The file stays intact here; what changes is what the reader expects of it.
        var key = difference == "another key" ? Key.Reverse().ToArray() : Key;
        // Changes the first height or appends pages 8 rows high: one extra page turns two heights
        // into three, with the first two unchanged.
        int[] heights = [Heights[0] + heightDelta, .. Heights[1..], .. Enumerable.Repeat(8, extraPages)];

        var pages = AtlasCacheFile.Decode(WholeFile(), key, Width + widthDelta, heights, out var problem);

        Assert.True(pages == null, difference);
        Assert.NotEqual("", problem);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 2)]
    public void A_band_that_does_not_unpack_into_exactly_its_rows_is_damaged(int packedRows, int pageRows)
    {
        // Claims pageRows for bands packed from packedRows. The target holds 2 rows, 128 bytes,
        // while the band unpacks to 64 bytes in the first case and 192 in the second, so both too
        // little and too much must throw.
        var page = new AtlasCachePage(Width, pageRows, AtlasCachePage.Compress(Pixels(packedRows), Width, packedRows).Bands);

        Assert.Throws<InvalidDataException>(() => page.Inflate(0, new byte[pageRows * Width * 4]));
    }

    private static byte[] WholeFile() =>
        AtlasCacheFile.Encode(Key, Heights.Select(h => AtlasCachePage.Compress(Pixels(h), Width, h)).ToList());

    // A page with empty runs and varied colours, as atlas pages have.
    private static byte[] Pixels(int height)
    {
        var pixels = new byte[Width * height * 4];
        // Dividing by 4 gives the pixel, and each fifth pixel is clear in all four bytes. Other
        // bytes mix position and height, so pages differ: at height 3, byte 4 is 4 * 31 + 3 = 127.
        // The cast keeps the low 8 bits of larger values.
        for (var i = 0; i < pixels.Length; i++) pixels[i] = (i / 4 % 5) == 0 ? (byte)0 : (byte)(i * 31 + height);
        return pixels;
    }

    private static byte[] Flip(byte[] file, int at)
    {
        var copy = file.ToArray();
        // XOR with a value other than zero is sure to change the byte, and working on a copy
        // leaves the caller's file whole.
        copy[at] ^= 0x5A;
        return copy;
    }
}
