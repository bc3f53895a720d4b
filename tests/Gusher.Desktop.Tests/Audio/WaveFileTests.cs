/*
 * Encodes one tiny clip and reads the wave header back field by field at its fixed little-endian
 * offsets, then the samples that follow it.
 */
using System.Buffers.Binary;
using System.Text;
using Gusher.Desktop.Audio;

namespace Gusher.Desktop.Tests.Audio;

public class WaveFileTests
{
    [Fact]
    public void A_clip_becomes_a_mono_16_bit_wave_file_of_its_rate()
    {
        // The last sample lies outside -1 to 1 to show that it is clamped and doesn't wrap round.
        var bytes = WaveFile.Encode(new AudioClip("Music/Main", new[] { 0f, 1f, -1f, 0.5f, 1.5f }, 44100));

        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        // The RIFF size leaves out the tag and the size field itself, 8 bytes together.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(bytes, 8, 8));
        // Format 1 is plain PCM; the next field is the channel count.
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(20)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        // Bytes per second: 44100 samples of 2 bytes on one channel.
        Assert.Equal(88200, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(28)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        Assert.Equal("data", Encoding.ASCII.GetString(bytes, 36, 4));
        // Five samples of 2 bytes.
        Assert.Equal(10, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
        var samples = Enumerable.Range(0, 5).Select(i => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(WaveFile.HeaderBytes + 2 * i)));
        // Samples scale by 32767, so -1 becomes -32767 and not -32768, and 0.5 gives 16383.5,
        // which rounds up to 16384.
        Assert.Equal(new short[] { 0, 32767, -32767, 16384, 32767 }, samples);
    }
}
