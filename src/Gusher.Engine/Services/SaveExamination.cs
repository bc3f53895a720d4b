namespace Gusher.Engine.Services;

/// <summary>The outcome of looking at a save file: its kind, why it is bad, and the values of a valid one.</summary>
internal sealed record SaveExamination(SaveExaminationKind Kind, string Reason, Dictionary<string, object> Values)
{
    public static SaveExamination Of(SaveExaminationKind kind, string reason = "") => new(kind, reason, new Dictionary<string, object>(StringComparer.Ordinal));
}
