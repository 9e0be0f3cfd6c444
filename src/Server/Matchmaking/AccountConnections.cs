namespace IronCup.Server;

/// <summary>How many matchmaker connections each account has authenticated, up to a limit.</summary>
internal sealed class AccountConnections(int limit)
{
    private readonly Dictionary<string, int> _counts = [];

    /// <summary>Counts one more connection for the account. False, counting nothing, if it is at its limit.</summary>
    public bool TryAdd(string account)
    {
        lock (_counts)
        {
            var count = _counts.GetValueOrDefault(account);
            if (count >= limit)
                return false;

            _counts[account] = count + 1;
            return true;
        }
    }

    public void Remove(string account)
    {
        lock (_counts)
        {
            if (_counts.TryGetValue(account, out var count) && count > 1)
                _counts[account] = count - 1;
            else
                _counts.Remove(account);
        }
    }
}
