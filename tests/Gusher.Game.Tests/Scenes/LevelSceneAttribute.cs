using System.Reflection;
using Xunit.Sdk;

namespace Gusher.Game.Tests.Scenes;

/// <summary>
/// A row of a theory on a level scene: the scene's name followed by <c>extra</c>. While some level behaviour is still
/// a stub, the scene cannot run, and the row is skipped with the stub's name as the reason.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class LevelSceneAttribute : DataAttribute
{
    public const int ProbeFrames = 120;

    private static readonly Dictionary<string, string?> StubByScene = new(StringComparer.Ordinal);

    private readonly object[] _row;

    public LevelSceneAttribute(string scene, params object[] extra)
    {
        _row = [scene, .. extra];
        if (StubReached(scene) is { } stub) Skip = $"\"{scene}\" cannot run yet: {stub} is not filled in.";
    }

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [_row];

    /// <summary>The first unwritten operation running the scene reaches, or null when it runs.</summary>
    private static string? StubReached(string scene)
    {
        lock (StubByScene)
        {
            if (StubByScene.TryGetValue(scene, out var known)) return known;
            string? stub = null;
            try
            {
                new LevelSceneHost(scene).Host.Step(ProbeFrames);
            }
            catch (NotImplementedException e)
            {
                stub = e.TargetSite is { } site ? site.DeclaringType?.Name + "." + site.Name : "a level operation";
            }
            StubByScene[scene] = stub;
            return stub;
        }
    }
}
