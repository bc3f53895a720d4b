namespace Gusher.Engine.Core;

/// <summary>
/// An exception that a component's callback threw, raised out of the frame instead of logged and passed over when
/// the engine's services ask faults to stop the run (<see cref="Services.EngineServices.StopOnCallbackFault"/>).
/// </summary>
public sealed class CallbackFaultException : Exception
{
    public CallbackFaultException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
