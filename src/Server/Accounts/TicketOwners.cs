using System.Collections.Concurrent;

namespace IronCup.Server;

/// <summary>
/// Whose each session ticket is, kept in memory so that a call learns who sent it without waiting for the turn of
/// writes. A ticket is known here from the commit of the login that issued it until the commit of the one that
/// replaced it; after that it is refused.
/// </summary>
internal sealed class TicketOwners(Database db)
{
    /// <summary>Accounts by the hex of their tickets' hashes.</summary>
    private readonly ConcurrentDictionary<string, string> _owners = new();
    private readonly Lock _gate = new();

    /// <summary>
    /// How many times tickets have been withdrawn. A look-up that began before a withdrawal may have read a ticket
    /// that is gone by now, so it keeps its answer for itself.
    /// </summary>
    private long _withdrawals;

    public string? OwnerOf(byte[] hash)
    {
        var key = Convert.ToHexString(hash);
        if (_owners.TryGetValue(key, out var owner))
            return owner;

        var withdrawals = Interlocked.Read(ref _withdrawals);
        owner = db.Read(() => db.Text($"SELECT account FROM tickets WHERE hash = {hash}"));
        lock (_gate)
        {
            if (owner is not null && _withdrawals == withdrawals)
                _owners.TryAdd(key, owner);
        }

        return owner;
    }

    /// <summary>
    /// Within a write, from the tickets as its turn finds them: a login that replaced the ticket and was committed
    /// before it, or runs before it in the same transaction, has already withdrawn it there, though perhaps not yet
    /// here.
    /// </summary>
    public string? OwnerInTurn(byte[] hash) => db.Text($"SELECT account FROM tickets WHERE hash = {hash}");

    /// <summary>Within the write that stores the ticket.</summary>
    public void Issued(byte[] hash, string account) =>
        db.AfterCommit(() => _owners[Convert.ToHexString(hash)] = account);

    /// <summary>Within the write that deletes the tickets.</summary>
    public void Withdrawn(List<byte[]> hashes)
    {
        if (hashes.Count == 0)
            return;

        db.AfterCommit(() =>
        {
            lock (_gate)
            {
                foreach (var hash in hashes)
                    _owners.TryRemove(Convert.ToHexString(hash), out _);

                Interlocked.Increment(ref _withdrawals);
            }
        });
    }
}
