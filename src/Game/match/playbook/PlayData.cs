using IronCup.Enums;
using IronCup.Sim;

namespace IronCup.Match;

/// <summary>One side's play: who lines up where, how they start, what they run, and which defence meets it.</summary>
public sealed class PlayData(
    string localizationKey, PlayCategory category, IReadOnlyList<PlayerData> players, PlayData? opposingPlay = null)
{
    public const string Folder = "Data/Plays/";

    public string LocalizationKey => localizationKey;

    public PlayCategory Category => category;

    /// <summary>The play's diagram, on turf, drawn for whatever box it is given.</summary>
    public Sprite Icon => field ??= PlayDiagram.Of(this);

    /// <summary>In formation order.</summary>
    public IReadOnlyList<PlayerData> Players => players;

    public PlayData? OpposingPlay => opposingPlay;

    public bool Offensive => category != PlayCategory.Defense;

    /// <summary>A copy for one down, since running a route changes it.</summary>
    public PlayData Copy() => new(localizationKey, category, [.. players.Select(slot => slot.Copy())], opposingPlay);

    [AssetFolder(Folder)]
    private static PlayData? Load(string name) => Assets.Load<PlaySheet>(Folder + name)?.ToPlay();
}
