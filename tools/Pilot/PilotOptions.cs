using Microsoft.Extensions.DependencyInjection;

namespace IronCup.Piloting;

/// <summary>The game that a pilot sits down to.</summary>
public sealed record PilotOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>None for a fresh folder that is deleted afterwards.</summary>
    public string? Data { get; init; }

    /// <summary>None for a private one.</summary>
    public Uri? Server { get; init; }

    public Vector2 Size { get; init; } = Screen.ReferenceSize;

    /// <summary>The system's language: "en" or "fr".</summary>
    public string Language { get; init; } = "en";

    public bool Developer { get; init; }

    /// <summary>Play in a window, in real time, for a person to watch.</summary>
    public bool IsWatched { get; init; }

    /// <summary>Print the game's log.</summary>
    public bool IsVerbose { get; init; }

    /// <summary>Adjusts the settings, to force a service's failures for instance.</summary>
    public Func<GameSettings, GameSettings>? Settings { get; init; }

    public Action<IServiceCollection>? Services { get; init; }
}
