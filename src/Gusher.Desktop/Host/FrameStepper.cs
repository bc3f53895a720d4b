using Gusher.Engine.Core;
using Gusher.Engine.Services;

namespace Gusher.Desktop.Host;

/// <summary>
/// Runs one frame of the game: the simulated adverts' clock, then the engine, unless a full-screen advert covers the
/// game. As on a phone, where the game is paused while an advert is shown, no game time passes under it.
/// </summary>
public sealed class FrameStepper
{
    private readonly GameEngine _engine;
    private readonly SimulatedAdvertSdk _adverts;

    public FrameStepper(GameEngine engine, SimulatedAdvertSdk adverts)
    {
        _engine = engine;
        _adverts = adverts;
    }

    public void Step(float deltaSeconds)
    {
        _adverts.Update(deltaSeconds);
        if (_adverts.Showing == null) _engine.Step(deltaSeconds);
    }
}
