/*
 * Pins the fingerprint of two known inputs, then checks on one sample that small changes give new
 * values. Fingerprints go into a set as hex text, because byte arrays would be compared by
 * reference.
 */
using Gusher.Desktop.Drawing.Art;

namespace Gusher.Desktop.Tests.Drawing;

public class ContentHashTests
{
    // Kept files carry this fingerprint: a change to it must come with a new file format.
    [Theory]
    [InlineData("", "7FAE8F6346306350313773B9D5C6F3D0")]
    [InlineData("abc", "11336C33E383D3A2D9131A971D8C3A74")]
    public void The_fingerprint_of_known_bytes_does_not_move(string text, string expected)
    {
        Assert.Equal(expected, Convert.ToHexString(ContentHash.Of(System.Text.Encoding.UTF8.GetBytes(text))));
    }

    [Fact]
    public void Every_flipped_bit_and_every_cut_changes_the_fingerprint()
    {
        // 67 is no multiple of 4, 8 or 16, so the data ends in an uneven tail.
        var data = Enumerable.Range(0, 67).Select(i => (byte)(i * 37 + 11)).ToArray();
        var seen = new HashSet<string> { Convert.ToHexString(ContentHash.Of(data)) };
        for (var bit = 0; bit < data.Length * 8; bit++)
        {
            var flipped = (byte[])data.Clone();
            // Bit 13, for example, is bit 5 of byte 1, a mask of 32.
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            Assert.True(seen.Add(Convert.ToHexString(ContentHash.Of(flipped))), $"bit {bit}");
        }
        // Add returns false for a known value, so a cut is compared with the whole data, the 536
        // flips and the shorter cuts. Length 0 is included.
        for (var length = 0; length < data.Length; length++) Assert.True(seen.Add(Convert.ToHexString(ContentHash.Of(data.AsSpan(0, length)))), $"cut at {length}");
    }
}
