namespace IronCup.Services;

/// <summary>The device's end of a push service. Its answers and events may come on any thread.</summary>
public interface IPushClient
{
    event EventHandler<string> TokenReceived;

    event EventHandler<string> MessageReceived;

    /// <summary>Whether a token is fetched at start-up, before the player has been asked.</summary>
    bool RegistersTokenOnStart { get; set; }

    /// <summary>Checks, and repairs where it can, what the service needs on this device.</summary>
    Task<PushAvailability> CheckDependencies();

    /// <summary>Asks for permission to show notifications. The token follows.</summary>
    void RequestPermission();
}

/// <summary>Whether a device can receive push messages.</summary>
public enum PushAvailability
{
    Available = 0,
    Unavailable = 1,
}
