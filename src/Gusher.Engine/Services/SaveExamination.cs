namespace Gusher.Engine.Services;

/// <summary>
/// The outcome of looking at a save file: its kind, why it is bad or unreadable, the values of a valid one, the
/// values in it that do not fit their keys, its ledger (null when the file has no ledger table of its own) and how
/// many of the ledger's rows could not be read.
/// </summary>
internal sealed record SaveExamination(SaveExaminationKind Kind, string Reason, Dictionary<string, object> Values, List<SetAsideValue> SetAside)
{
    public List<LedgerEntry>? Ledger { get; set; }

    public int UnreadableLedgerRows { get; set; }

    /// <summary>The file has a table named as the ledger with other columns: it is set aside and a ledger made anew.</summary>
    public bool ForeignLedger { get; set; }

    public static SaveExamination Of(SaveExaminationKind kind, string reason = "") =>
        new(kind, reason, new Dictionary<string, object>(StringComparer.Ordinal), []);
}
