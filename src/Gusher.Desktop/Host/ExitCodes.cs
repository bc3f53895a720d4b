namespace Gusher.Desktop.Host;

/// <summary>The process exit codes of the game.</summary>
public static class ExitCodes
{
    /// <summary>The game ran and closed normally (or printed its help, or wrote its screenshot).</summary>
    public const int Success = 0;

    /// <summary>The game stopped on an error: a screenshot that could not be written, a scene not built yet, an internal fault.</summary>
    public const int Failure = 1;

    /// <summary>The command line could not be understood.</summary>
    public const int Usage = 2;

    /// <summary>The save is held by another running copy of the game.</summary>
    public const int SaveInUse = 3;
}
