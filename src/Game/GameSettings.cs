using IronCup.Services;

namespace IronCup;

/// <summary>How a copy of the game is set up, from its command line, its environment and its settings file.</summary>
public sealed record GameSettings
{
    /// <summary>The folder of saves, preferences and logs.</summary>
    public string Data { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "IronCup");

    /// <summary>The server to play online through; none for one on this machine.</summary>
    public Uri? Server { get; init; }

    /// <summary>The page that is requested to tell whether the game is online; none for the server's root.</summary>
    public Uri? ProbeUrl { get; init; }

    /// <summary>The root of the league's web interface; none for the copy that the server offers.</summary>
    public Uri? LeagueUrl { get; init; }

    /// <summary>The key of that interface, 32 letters and digits. It is a secret, and never logged.</summary>
    public string? LeagueKey { get; init; }

    /// <summary>The window's size at the start, as WIDTHxHEIGHT.</summary>
    public string Size { get; init; } = "1280x720";

    /// <summary>Makes the stand-in store fail.</summary>
    public StoreFault StoreFault { get; init; }

    /// <summary>Makes the stand-in ad network fail.</summary>
    public AdFault AdFault { get; init; }

    /// <summary>Opens the developers' screens, which hand out gems and delete saves.</summary>
    public bool Developer { get; init; }
}
