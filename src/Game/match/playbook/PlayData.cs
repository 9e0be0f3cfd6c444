using IronCup.Enums;
using IronCup.Sim;

namespace IronCup.Match;

/// <summary>One side's play: who lines up where, how they start, what they run, and which defence meets it.</summary>
public sealed class PlayData(
    string localizationKey, PlayCategory category, IReadOnlyList<PlayerData> players, PlayData? opposingPlay = null)
{
    public const string Folder = "Data/Plays/";

    private readonly string _localizationKey = localizationKey;
    private readonly PlayCategory _playCategory = category;
    private readonly IReadOnlyList<PlayerData> _players = players;
    private readonly PlayData? _opposingPlay = opposingPlay;

    public string LocalizationKey => _localizationKey;

    public PlayCategory Category => _playCategory;

    /// <summary>The play's diagram, on turf, drawn for whatever box it is given.</summary>
    public Sprite Icon => field ??= PlayDiagram.Of(this);

    /// <summary>In formation order.</summary>
    public IReadOnlyList<PlayerData> Players => _players;

    public PlayData? OpposingPlay => _opposingPlay;

    public bool Offensive => _playCategory != PlayCategory.Defense;

    /// <summary>A copy for one down, since running a route changes it.</summary>
    public PlayData Copy() =>
        new(_localizationKey, _playCategory, [.. _players.Select(slot => slot.Copy())], _opposingPlay);

    [AssetFolder(Folder)]
    private static PlayData? Load(string name) => Assets.Load<PlaySheet>(Folder + name)?.ToPlay();
}
