using System.Diagnostics.CodeAnalysis;

namespace Gusher.Engine.Services;

/// <summary>
/// The outcome of <see cref="SqliteKeyValueStore.Open"/>: the store when one could be opened, and a message
/// for the player that says what happened (where a bad file went, or why there is no store).
/// </summary>
/// <param name="Status">How opening went.</param>
/// <param name="Store">The open store; null for <see cref="StoreOpenStatus.InUse"/> and <see cref="StoreOpenStatus.Failed"/>.</param>
/// <param name="Message">One or two sentences for the player, naming the save path.</param>
/// <param name="MovedTo">Where an unusable file was moved, for <see cref="StoreOpenStatus.Recovered"/>.</param>
public sealed record StoreOpenResult(StoreOpenStatus Status, SqliteKeyValueStore? Store, string Message, string? MovedTo = null)
{
    /// <summary>True when <see cref="Store"/> is open and the game can start.</summary>
    [MemberNotNullWhen(true, nameof(Store))]
    public bool Succeeded => Store is not null;
}
