namespace Gusher.Engine.Services;

/// <summary>
/// The outcome of looking at a save file: its kind, why it is bad or unreadable, the values of a valid one and
/// the values in it that do not fit their keys.
/// </summary>
internal sealed record SaveExamination(SaveExaminationKind Kind, string Reason, Dictionary<string, object> Values, List<SetAsideValue> SetAside)
{
    public static SaveExamination Of(SaveExaminationKind kind, string reason = "") =>
        new(kind, reason, new Dictionary<string, object>(StringComparer.Ordinal), []);
}
