using IronCup.Enums;
using IronCup.Frontend;

namespace IronCup.Data;

/// <summary>The saved data that all of the player's clubs share.</summary>
public sealed class Global : SaveLoadModel
{
    private const string TeamKey = "lastSelectedTeam";

    /// <summary>Zero until a team has been chosen.</summary>
    public Team LastSelectedTeam;

    /// <summary>The gear bought since the game started; it is not saved.</summary>
    public List<EquipmentItem> PurchasedItems = [];

    public override Dictionary<string, string> Save() => new() { [TeamKey] = LastSelectedTeam.ToString() };

    public override void Load(Dictionary<string, string>? data)
    {
        if (HasData(data) && data.TryGetValue(TeamKey, out var team))
            LastSelectedTeam = ParseOr(team, LastSelectedTeam);
    }
}
