using Gusher.Game.Core;

namespace Gusher.Game.Tests.Services.Adverts;

/// <summary>A reward owner that no test scene holds.</summary>
public sealed class AbsentOwnerProbe : Singleton<AbsentOwnerProbe>
{
    public static int Calls { get; set; }

    public void Grant() => Calls++;
}
