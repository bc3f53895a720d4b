namespace Gusher.Engine.Services;

/// <summary>The texts of one language: label name → text.</summary>
public sealed record LocalizationTable(string Language, IReadOnlyDictionary<string, string> Texts);
