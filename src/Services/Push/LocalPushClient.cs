namespace IronCup.Services;

/// <summary>The desktop's push service: it hands out the installation's token, and no message ever comes.</summary>
public sealed class LocalPushClient(Func<string> token) : IPushClient
{
    public event EventHandler<string>? TokenReceived;

    event EventHandler<string> IPushClient.MessageReceived
    {
        add { }
        remove { }
    }

    public bool RegistersTokenOnStart { get; set; }

    public Task<PushAvailability> CheckDependencies() => Task.FromResult(PushAvailability.Available);

    public void RequestPermission() => TokenReceived?.Invoke(this, token());
}
