namespace IronCup.Server;

/// <summary>
/// How many accounts each address may still make. Every made-up device id is a new account, which could otherwise
/// fill the disk. An account counts against its address for an hour from its commit; a permit taken by a login that
/// then failed, and so made nothing, is given back.
/// </summary>
internal sealed class NewAccountPermits(ServerOptions options, TimeProvider clock)
{
    private static readonly TimeSpan Window = TimeSpan.FromHours(1);

    private readonly Dictionary<string, Address> _addresses = [];
    private readonly Lock _gate = new();
    private DateTimeOffset _nextSweep;

    /// <summary>Null while the address has made, or is making, as many accounts as it may.</summary>
    public Permit? TryTake(string address)
    {
        lock (_gate)
        {
            var now = clock.GetUtcNow();
            Sweep(now);
            if (!_addresses.TryGetValue(address, out var held))
                _addresses[address] = held = new Address();

            held.Forget(now);
            if (held.Made.Count + held.Making >= options.NewAccountsPerAddress)
                return null;

            held.Making++;
            return new Permit(this, address);
        }
    }

    private void Settle(string address, bool made)
    {
        lock (_gate)
        {
            var held = _addresses[address];
            held.Making--;
            if (made)
                held.Made.Enqueue(clock.GetUtcNow());
        }
    }

    /// <summary>Now and then forgets the addresses that have made nothing for an hour, so that they do not pile up.</summary>
    private void Sweep(DateTimeOffset now)
    {
        if (now < _nextSweep)
            return;

        _nextSweep = now + (Window / 6);
        foreach (var (address, held) in _addresses)
        {
            held.Forget(now);
            if (held is { Making: 0, Made.Count: 0 })
                _addresses.Remove(address);
        }
    }

    /// <summary>The accounts that an address made within the hour, oldest first, and those that it is making.</summary>
    private sealed class Address
    {
        public Queue<DateTimeOffset> Made { get; } = new();

        public int Making { get; set; }

        public void Forget(DateTimeOffset now)
        {
            while (Made.TryPeek(out var made) && now - made >= Window)
                Made.Dequeue();
        }
    }

    /// <summary>Kept once the account is committed; given back if it is disposed before.</summary>
    public sealed class Permit(NewAccountPermits permits, string address) : IDisposable
    {
        private int _settled;

        /// <summary>Once the account that it made is committed.</summary>
        public void Keep()
        {
            if (Interlocked.Exchange(ref _settled, 1) == 0)
                permits.Settle(address, made: true);
        }

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _settled, 1) == 0)
                permits.Settle(address, made: false);
        }
    }
}
