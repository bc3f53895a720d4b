using System.Runtime.InteropServices;
using Raylib_cs;

namespace Gusher.Desktop.Audio;

/// <summary>
/// A music clip streamed by the audio library from an in-memory wave file, looping without a gap. The file's bytes
/// live in native memory for as long as the stream does, since the stream reads from them while it plays.
/// </summary>
internal sealed unsafe class MusicTrack : IDisposable
{
    private readonly byte* _file;
    private readonly Music _music;

    private MusicTrack(byte* file, Music music)
    {
        _file = file;
        _music = music;
    }

    /// <summary>The clip as a looping stream; null when the library cannot stream it (no device, say).</summary>
    public static MusicTrack? Load(AudioClip clip)
    {
        var bytes = WaveFile.Encode(clip);
        var file = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(file, bytes.Length));
        Music music;
        fixed (byte* fileType = ".wav\0"u8) music = Raylib.LoadMusicStreamFromMemory((sbyte*)fileType, file, bytes.Length);
        if (!Raylib.IsMusicValid(music))
        {
            NativeMemory.Free(file);
            return null;
        }
        music.Looping = true;
        return new MusicTrack(file, music);
    }

    public float Volume
    {
        set => Raylib.SetMusicVolume(_music, value);
    }

    public void PlayFromStart()
    {
        Raylib.StopMusicStream(_music);
        Raylib.PlayMusicStream(_music);
    }

    public void Pause() => Raylib.PauseMusicStream(_music);

    public void Resume() => Raylib.ResumeMusicStream(_music);

    public void Stop() => Raylib.StopMusicStream(_music);

    /// <summary>Once per frame while playing: refills the stream's buffers.</summary>
    public void Update() => Raylib.UpdateMusicStream(_music);

    public void Dispose()
    {
        Raylib.UnloadMusicStream(_music);
        NativeMemory.Free(_file);
    }
}
