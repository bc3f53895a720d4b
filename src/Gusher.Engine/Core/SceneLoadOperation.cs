namespace Gusher.Engine.Core;

/// <summary>
/// A scene load in progress. Progress climbs to 0.9 while the load runs; activation waits there until
/// <see cref="AllowSceneActivation"/> is true, and then the scene replaces the current one and progress is 1.
/// </summary>
public sealed class SceneLoadOperation
{
    private readonly int _loadFrames;
    private int _framesRun;

    internal SceneLoadOperation(string sceneName, int loadFrames)
    {
        SceneName = sceneName;
        _loadFrames = loadFrames;
    }

    public string SceneName { get; }

    /// <summary>0 to 0.9 while loading, 1 once the scene is active.</summary>
    public float Progress { get; private set; }

    /// <summary>When false, the loaded scene waits at 0.9 progress instead of activating.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <summary>Whether the scene is built stage by stage in the frames before it activates.</summary>
    internal bool InBackground { get; init; }

    /// <summary>Raised once, right after the scene became active.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal bool ReadyToActivate => _framesRun >= _loadFrames && AllowSceneActivation;

    internal void Advance()
    {
        if (_framesRun < _loadFrames) _framesRun++;
        Progress = _loadFrames == 0 ? 0.9f : 0.9f * _framesRun / _loadFrames;
    }

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
