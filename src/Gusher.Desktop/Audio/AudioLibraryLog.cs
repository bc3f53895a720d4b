using System.Runtime.InteropServices;
using Raylib_cs;

namespace Gusher.Desktop.Audio;

/// <summary>
/// The window and audio library's own log. On a machine without a sound card, opening the audio device makes the
/// library, and the system's sound layer under it, print a screenful of errors before the game says in one line
/// that it runs without sound; unless the game is debugging, they are kept quiet while the device opens.
/// </summary>
internal static unsafe class AudioLibraryLog
{
    private const string SystemSoundLayer = "libasound.so.2";

    /// <summary>The level the game has set for the library's log.</summary>
    public static TraceLogLevel Level { get; private set; } = TraceLogLevel.Warning;

    public static void SetLevel(TraceLogLevel level)
    {
        Level = level;
        Raylib.SetTraceLogLevel(level);
    }

    /// <summary>Runs <paramref name="open"/> with the library and the system's sound layer silent, unless debugging.</summary>
    public static void Quietly(Action open)
    {
        if (Level <= TraceLogLevel.Info)
        {
            open();
            return;
        }
        var soundLayer = SoundLayerErrors(out var setHandler);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        if (setHandler != null) setHandler(&Ignore);
        try
        {
            open();
        }
        finally
        {
            if (setHandler != null) setHandler(null);
            if (soundLayer != 0) NativeLibrary.Free(soundLayer);
            Raylib.SetTraceLogLevel(Level);
        }
    }

    // The system sound layer's setter for its error handler, where there is that layer (loaded here, so that the
    // library finds it loaded and shares its handler).
    private static nint SoundLayerErrors(out delegate* unmanaged<delegate* unmanaged<sbyte*, int, sbyte*, int, sbyte*, void>, int> setHandler)
    {
        setHandler = null;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(SystemSoundLayer, out var layer)) return 0;
        if (NativeLibrary.TryGetExport(layer, "snd_lib_error_set_handler", out var setter))
        {
            setHandler = (delegate* unmanaged<delegate* unmanaged<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setter;
        }
        return layer;
    }

    // The handler takes a format and its arguments; the arguments are left unread, as nothing is printed.
    [UnmanagedCallersOnly]
    private static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
    }
}
