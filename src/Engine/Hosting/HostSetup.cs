namespace IronCup.Engine;

/// <summary>What a host gives the engine. The defaults describe a host without a window.</summary>
public sealed record HostSetup
{
    /// <summary>Where saves and preferences live.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; init; } = Screen.ReferenceSize;

    /// <summary>The two-letter code of the language that the player's system speaks.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>The machine's model name, where the host knows one.</summary>
    public string DeviceModel { get; init; } = "";

    /// <summary>Whether anyone will hear the mix, and so whether sounds are worth preparing.</summary>
    public bool HasAudioDevice { get; init; }

    public IServiceProvider? Services { get; init; }

    public Action<LogEntry>? LogSink { get; init; }

    public Func<string> ReadClipboard { get; init; } = () => "";
}
