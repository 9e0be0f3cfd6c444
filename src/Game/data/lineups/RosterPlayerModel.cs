namespace IronCup.Data;

/// <summary>A row of the catalogue's SpecialRosters table: one player of a side outside the league.</summary>
public sealed class RosterPlayerModel
{
    public string PlayerGuid { get; init; } = "";

    /// <summary>The side's abbreviation.</summary>
    public string Team { get; init; } = "";

    /// <summary>The slot, numbered as <see cref="PlayerCard.inRoster"/> is.</summary>
    public int Position { get; init; }
}
