/*
 * Gives the font parsers big-endian numbers and tags at absolute byte offsets, with every read
 * passing through one bounds check that throws InvalidFontException.
 */
using System.Buffers.Binary;

namespace Gusher.Desktop.Text;

/// <summary>Big-endian reads from font bytes with bounds checks that report a damaged file instead of crashing.</summary>
internal sealed class FontDataReader
{
    private readonly byte[] _data;

    public FontDataReader(byte[] data)
    {
        _data = data;
    }

    public int Length => _data.Length;

    public ushort UInt16(long offset) => BinaryPrimitives.ReadUInt16BigEndian(Slice(offset, 2));

    public short Int16(long offset) => BinaryPrimitives.ReadInt16BigEndian(Slice(offset, 2));

    public uint UInt32(long offset) => BinaryPrimitives.ReadUInt32BigEndian(Slice(offset, 4));

    public string Tag(long offset)
    {
        var bytes = Slice(offset, 4);
        // Each byte becomes the character of the same value, so a tag has four characters whatever
        // the bytes are.
        return string.Create(4, bytes.ToArray(), (chars, b) =>
        {
            for (var i = 0; i < 4; i++) chars[i] = (char)b[i];
        });
    }

    private ReadOnlySpan<byte> Slice(long offset, int count)
    {
        // Offsets are long so that sums of 32-bit values from the file do not wrap before this
        // check; once it passes, the cast to int loses nothing.
        if (offset < 0 || offset + count > _data.Length)
            throw new InvalidFontException($"the file ends early (wanted {count} bytes at {offset}, it has {_data.Length})");
        return _data.AsSpan((int)offset, count);
    }
}
