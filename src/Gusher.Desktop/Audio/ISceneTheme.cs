namespace Gusher.Desktop.Audio;

/// <summary>One scene's background music: a loop written in code.</summary>
public interface ISceneTheme
{
    /// <summary>The scene the loop belongs to.</summary>
    string Scene { get; }

    /// <summary>Renders the loop: its last sample runs on into its first.</summary>
    float[] Compose();
}
