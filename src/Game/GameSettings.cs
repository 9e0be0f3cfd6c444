namespace IronCup;

/// <summary>How a copy of the game is set up, from its command line, its environment and its settings file.</summary>
public sealed record GameSettings
{
    /// <summary>The folder of saves, preferences and logs.</summary>
    public string Data { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "IronCup");

    /// <summary>The server to play online through; none for one on this machine.</summary>
    public Uri? Server { get; init; }

    /// <summary>The window's size at the start, as WIDTHxHEIGHT.</summary>
    public string Size { get; init; } = "1280x720";

    /// <summary>Opens the developers' screens, which hand out gems and delete saves.</summary>
    public bool Developer { get; init; }
}
