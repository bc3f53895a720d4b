namespace Gusher.Engine.Services;

/// <summary>The diagnostic log.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}
