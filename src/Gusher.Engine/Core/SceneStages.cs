namespace Gusher.Engine.Core;

/// <summary>Helpers for builders that come in stages (see <see cref="SceneManager.Register(string, Func{Scene, IEnumerable{object?}})"/>).</summary>
public static class SceneStages
{
    /// <summary>Runs every stage of a staged build at once, as a load outside the background does.</summary>
    public static void RunAll(IEnumerable<object?> stages)
    {
        foreach (var _ in stages)
        {
        }
    }
}
