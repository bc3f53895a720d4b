using System.Runtime.CompilerServices;
using Gusher.Engine.Services;
using Gusher.Game.Core;

namespace Gusher.Game.Services.Adverts;

/// <summary>
/// What one advert purpose grants when its advert closes with the reward earned: an operation of the
/// purpose's owner in the current scene, a log line, or (while the owner is not built) a warning.
/// </summary>
public sealed class AdRewardRoute
{
    private readonly Action<ILog> _grant;

    private AdRewardRoute(AdType type, string reward, Action<ILog> grant)
    {
        Type = type;
        Reward = reward;
        _grant = grant;
    }

    public AdType Type { get; }

    /// <summary>The purpose name the advert manager records once the reward is earned.</summary>
    public string Purpose => Type.ToString();

    /// <summary>A readable description of the reward, for the log.</summary>
    public string Reward { get; }

    /// <summary>
    /// Calls <paramref name="grant"/> on the live <typeparamref name="TOwner"/> of the loaded scenes. Without one
    /// the reward cannot be given: a warning is logged and no owner is created.
    /// </summary>
    public static AdRewardRoute To<TOwner>(
        AdType type,
        Action<TOwner> grant,
        [CallerArgumentExpression(nameof(grant))] string reward = "")
        where TOwner : Singleton<TOwner>, new()
    {
        ArgumentNullException.ThrowIfNull(grant);
        return new AdRewardRoute(type, reward, log =>
        {
            if (Singleton<TOwner>.Exists) grant(Singleton<TOwner>.Instance);
            else log.Warning($"advert reward {type}: no {typeof(TOwner).Name} in the loaded scenes, nothing granted.");
        });
    }

    /// <summary>A purpose whose reward is only a line in the debug log.</summary>
    public static AdRewardRoute DebugLog(AdType type, string message) =>
        new(type, $"debug log \"{message}\"", log => log.Debug(message));

    /// <summary>A purpose whose owner is not part of the game yet: a warning, nothing granted.</summary>
    public static AdRewardRoute Pending(AdType type, string reward) =>
        new(type, reward, log => log.Warning($"advert reward {type}: {reward} is not built yet, nothing granted."));

    public void Grant(ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _grant(log);
    }

    public override string ToString() => $"{Purpose}: {Reward}";
}
