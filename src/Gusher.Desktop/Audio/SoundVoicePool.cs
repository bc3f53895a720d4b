using Raylib_cs;

namespace Gusher.Desktop.Audio;

/// <summary>
/// One loaded clip and up to <c>maxVoices</c> voices sharing its samples (the sound and its aliases), so the
/// same effect can overlap itself. Only ever built on a valid sound: aliasing an invalid one kills the process.
/// </summary>
internal sealed class SoundVoicePool : IDisposable
{
    private readonly Sound _sound;
    private readonly List<Sound> _aliases = new();
    private readonly int _maxVoices;
    private int _nextStolen;

    public SoundVoicePool(Sound sound, int maxVoices)
    {
        _sound = sound;
        _maxVoices = Math.Max(1, maxVoices);
    }

    public Sound Sound => _sound;

    /// <summary>An idle voice, a new alias while there is room, or else the voice whose turn it is to be cut short.</summary>
    public Sound NextVoice()
    {
        if (!Raylib.IsSoundPlaying(_sound)) return _sound;
        foreach (var alias in _aliases)
        {
            if (!Raylib.IsSoundPlaying(alias)) return alias;
        }
        if (_aliases.Count + 1 < _maxVoices)
        {
            var alias = Raylib.LoadSoundAlias(_sound);
            if (Raylib.IsSoundValid(alias))
            {
                _aliases.Add(alias);
                return alias;
            }
        }
        var voiceCount = _aliases.Count + 1;
        _nextStolen = (_nextStolen + 1) % voiceCount;
        return _nextStolen == 0 ? _sound : _aliases[_nextStolen - 1];
    }

    public void Dispose()
    {
        foreach (var alias in _aliases) Raylib.UnloadSoundAlias(alias);
        _aliases.Clear();
        Raylib.UnloadSound(_sound);
    }
}
