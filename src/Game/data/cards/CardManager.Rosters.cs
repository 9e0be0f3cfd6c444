/*
 * Looks up the lineups that teams field. A league club's roster is the catalogue's own card
 * objects, picked by team and slot, while a special side's is built from SpecialRosters rows as
 * fresh copies.
 */
using IronCup.Enums;

namespace IronCup.Data;

public sealed partial class CardManager
{
    /// <summary>The cards that a league club fields.</summary>
    public List<PlayerCard> GetRosterForTeam(Team team) =>
        GetPlayerCards(includeUnCollectable: true).FindAll(card => card.team == team && card.inRoster > 0);

    /// <summary>Copies of the cards that a side outside the league fields, each carrying its slot there.</summary>
    public List<PlayerCard> GetRosterForSpecialTeam(string team)
    {
        var pool = GetPlayerCards(includeUnCollectable: true);
        var roster = new List<PlayerCard>();
        foreach (var row in Query<RosterPlayerModel>("SELECT * FROM SpecialRosters").Where(row => row.Team == team))
        {
            // A row whose card is unknown is skipped, so the roster can be shorter than its rows.
            if (pool.Find(card => card.guid == row.PlayerGuid) is not { } original)
            {
                Log.Warning(
                    $"[CardManager]GetRosterForSpecialTeam - The card with guid '{row.PlayerGuid}' can not be found.");
                continue;
            }

            // The catalogue's card is shared, so giving it this side's team and slot would change
            // it everywhere. Fields not listed, such as rarity and graphic, keep their defaults.
            var copy = new PlayerCard
            {
                guid = original.guid,
                firstName = original.firstName,
                lastName = original.lastName,
                number = original.number,
                overall = original.overall,
                positionString = original.positionString,
                team = Enum.IsDefined(typeof(Team), team) ? Enum.Parse<Team>(team) : default,
                inRoster = row.Position,
            };
            // Must follow the initializer, as it derives the lineup position from positionString.
            copy.Configure();
            roster.Add(copy);
        }

        return roster;
    }
}
