using System.Buffers.Binary;
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A fast 128-bit fingerprint of bytes, for telling a kept file that is whole and drawn from the same art from one
/// that is not: two multiply-rotate lanes over the data eight bytes at a time, each mixed to the full width at the
/// end. It guards against accidents (a cut-off write, a flipped bit, other art), not against anyone forging a file;
/// a file in the player's own cache folder needs no more, and the system's cryptography library is not loaded for it.
/// </summary>
internal static class ContentHash
{
    public const int Length = 16;

    private const ulong Prime1 = 0x9E3779B185EBCA87;
    private const ulong Prime2 = 0xC2B2AE3D27D4EB4F;
    private const ulong Prime3 = 0x165667B19E3779F9;
    private const ulong Prime4 = 0x85EBCA77C2B2AE63;

    public static byte[] Of(ReadOnlySpan<byte> data)
    {
        var hash = new byte[Length];
        Write(data, hash);
        return hash;
    }

    /// <summary>Writes the <see cref="Length"/> bytes of the fingerprint of <paramref name="data"/> into <paramref name="into"/>.</summary>
    public static void Write(ReadOnlySpan<byte> data, Span<byte> into)
    {
        var first = Prime1 + (ulong)data.Length;
        var second = Prime2 ^ ((ulong)data.Length * Prime3);
        var whole = data.Length & ~7;
        for (var at = 0; at < whole; at += 8)
        {
            var word = BinaryPrimitives.ReadUInt64LittleEndian(data[at..]);
            first = Round(first, word);
            second = Round(second, BitOperations.RotateLeft(word, 32) ^ Prime4);
        }
        ulong tail = 0;
        for (var at = data.Length - 1; at >= whole; at--) tail = (tail << 8) | data[at];
        first = Round(first, tail ^ Prime3);
        second = Round(second, tail ^ Prime1);
        BinaryPrimitives.WriteUInt64LittleEndian(into, Avalanche(first ^ BitOperations.RotateLeft(second, 17)));
        BinaryPrimitives.WriteUInt64LittleEndian(into[8..], Avalanche(second ^ BitOperations.RotateLeft(first, 41)));
    }

    private static ulong Round(ulong lane, ulong word) => BitOperations.RotateLeft(lane + word * Prime2, 31) * Prime1;

    private static ulong Avalanche(ulong value)
    {
        value ^= value >> 33;
        value *= Prime2;
        value ^= value >> 29;
        value *= Prime3;
        return value ^ (value >> 32);
    }
}
