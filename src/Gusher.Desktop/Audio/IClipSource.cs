namespace Gusher.Desktop.Audio;

/// <summary>Something that makes clips in code and registers them by name.</summary>
public interface IClipSource
{
    void AddTo(ClipLibrary library);
}
