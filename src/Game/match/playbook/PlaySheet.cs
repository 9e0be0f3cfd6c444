using IronCup.Enums;
using IronCup.Sim;

namespace IronCup.Match;

/// <summary>
/// A play as it is written in its file. A sheet says only what differs from the sheet that it extends, so a formation
/// is written once and its plays add their routes. Other sheets are named by their paths within the playbook.
/// </summary>
public sealed record PlaySheet(
    string? Extends,
    string? Name,
    PlayCategory? Category,
    string? Against,
    Dictionary<Players, PlaySheet.Slot>? Players)
{
    public PlayData ToPlay()
    {
        var sheet = Completed();
        return new PlayData(
            sheet.Name ?? "",
            sheet.Category ?? PlayCategory.Pass,
            [.. (sheet.Players ?? []).OrderBy(slot => slot.Key).Select(slot => slot.Value.ToPlayer(slot.Key))],
            sheet.Against is null ? null : Assets.Require<PlayData>(PlayData.Folder + sheet.Against));
    }

    private PlaySheet Completed()
    {
        if (Extends is null)
            return this;

        var basis = Assets.Require<PlaySheet>(PlayData.Folder + Extends).Completed();
        Dictionary<Players, Slot> slots = new(basis.Players ?? []);
        foreach (var (index, slot) in Players ?? [])
            slots[index] = slots.TryGetValue(index, out var inherited) ? slot.Over(inherited) : slot;
        return new PlaySheet(null, Name ?? basis.Name, Category ?? basis.Category, Against ?? basis.Against, slots);
    }

    /// <summary>
    /// One player's orders. Distances are yards, across and then along the field as his side faces it.
    /// </summary>
    /// <param name="Card">The card position, which chooses his brain and his ratings.</param>
    /// <param name="Spot">From a point one yard behind the ball.</param>
    /// <param name="Route">From his spot. The first point is a step taken before the snap, and stays onside.</param>
    /// <param name="Then">What he does when the route ends.</param>
    public sealed record Slot(
        Enums.FormationPosition? Position,
        FormationPositionNew? Card,
        Vector2? Spot,
        UIThrowIndiciator? Target,
        PlayerData.State? Start,
        Vector2[]? Route,
        PlayerData.State? Then)
    {
        public Slot Over(Slot basis) => new(
            Position ?? basis.Position, Card ?? basis.Card, Spot ?? basis.Spot, Target ?? basis.Target,
            Start ?? basis.Start, Route ?? basis.Route, Then ?? basis.Then);

        public PlayerData ToPlayer(Players index)
        {
            if (this is not { Position: { } position, Card: { } card, Spot: { } spot })
                throw new InvalidDataException($"{index} of a play needs a position, a card and a spot.");

            var route = new Route();
            foreach (var point in Route ?? [])
                route.AddWaypoint(new RouteWaypoint { position = new Vector3(point.X, 0, point.Y) });
            return new PlayerData
            {
                playerIndex = index,
                formationPosition = new Sim.FormationPosition(position, card, spot),
                throwIndiactor = Target ?? UIThrowIndiciator.None,
                startingState = Start ?? PlayerData.State.None,
                route = route,
                routeCompleteState = Then ?? PlayerData.State.None,
            };
        }
    }
}
