using Gusher.Engine.Core;
using Gusher.Engine.Services;

namespace Gusher.Game.Core;

/// <summary>The key-value store of the engine running on this thread.</summary>
public static class GameStore
{
    public static IKeyValueStore Current =>
        GameEngine.Current?.Services.Store ?? throw new InvalidOperationException("No engine is running on this thread.");
}
