namespace Gusher.Engine.Core;

/// <summary>Raised when a scene is requested by a name that no builder was registered for.</summary>
public sealed class SceneNotFoundException : Exception
{
    public SceneNotFoundException(string sceneName)
        : base($"There is no scene named \"{sceneName}\".")
    {
        SceneName = sceneName;
    }

    public string SceneName { get; }
}
