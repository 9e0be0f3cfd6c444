/*
 * Checks the play data that ships with the game, and the choice of play PlayManager suggests. The
 * constructor runs Init on the catalogue, and Plays then fetches whole categories from it for the
 * rules to be applied to each play. Defences finds what a play can face, At and Spot pick players
 * and their starting places, and RouteOf turns a route into field positions.
 */
using IronCup.Data;
using IronCup.Data.Tests;
using IronCup.Enums;
using IronCup.Sim;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Match.Tests;

/// <summary>A play that breaks these rules leaves a player frozen, or a down that can never end.</summary>
public sealed class PlaybookTests : DataTest
{
    private readonly PlayManager _catalogue = new();

    public PlaybookTests() => _catalogue.Init();

    [Fact]
    public void EveryPlayFieldsEightMenWhoseCardsFitAndHasANameAndADefence()
    {
        foreach (var play in Plays(PlayCategory.Pass, PlayCategory.Run, PlayCategory.Kick))
        {
            var slots = play.Category == PlayCategory.Kick
                ? Constants.KickingPlayerCardMappings : Constants.OffensePlayerCardMappings;
            Assert.Contains(play.LocalizationKey, Localiser.Terms);
            // The order counts too: players must be listed as the card mapping lists its slots,
            // since the next checks go by index.
            Assert.Equal(slots.Keys, play.Players.Select(slot => slot.playerIndex));
            Assert.Equal(Position.Center, play.Players[0].formationPosition.PlayerPosition);
            Assert.Equal(Constants.PlayerPositionMappings[slots[Players.Player2]],
                play.Players[1].formationPosition.PlayerPositionNew);
            // Only a pass may do without a defence of its own, as the generic ones stand in for
            // it.
            Assert.True(play.Category == PlayCategory.Pass || play.OpposingPlay is not null, "It needs a defence.");
            Assert.All(Defences(play), defence => Assert.Equal((8, false), (defence.Players.Count, defence.Offensive)));
        }

        string[] fallbacks = ["GenericDefense", "Passing/GenericDefense", "SpecialTeams/FieldGoalDefense"];
        Assert.All(fallbacks, name =>
            Assert.Equal(8, Assets.Require<PlayData>($"Data/Plays/Defense/{name}").Players.Count));
    }

    [Fact]
    public void PassesAndRunsStartInThePocketOutOfTheDefencesReachAndStayOnTheField() =>
        Assert.All(Plays(PlayCategory.Pass, PlayCategory.Run), play =>
        {
            var line = At(play, Position.OffensiveLine).Select(slot => Spot(slot).X).ToList();
            var quarterback = Spot(At(play, Position.Quarterback).Single());
            var holder =
                play.Category == PlayCategory.Run ? Spot(At(play, Position.RunningBack).Single()) : quarterback;
            // Strictly between the ends of the line, with the quarterback behind Z 0 whoever
            // carries the ball.
            Assert.True(holder.X > line.Min() && holder.X < line.Max() && quarterback.Z < 0);

            Assert.All(Defences(play), defence =>
            {
                var linebacker = Spot(At(defence, Position.Linebacker).Single());
                // A defence is laid out from its own side, so its spots are turned round and moved
                // by two: (1, 0, -4) becomes (-1, 0, 6). From a quarterback at (0, 0, -3) that is
                // about 9.1 away, which passes.
                Assert.True(Vector3.Distance(Vector3.UnitZ * 2 - linebacker, quarterback) >= 8);
                Assert.NotEmpty(At(defence, Position.DefensiveLine));
            });

            Assert.All(play.Players.Where(slot => slot.startingState == PlayerData.State.TraverseRoute), slot =>
            {
                var route = RouteOf(slot);
                Assert.True(route.Count >= 2);
                // A pass route must begin short of Z 1, while a run may begin further on.
                Assert.True(play.Category == PlayCategory.Run || route[0].Z < 1, "On a pass he leaves before the snap.");
                Assert.All(route, point => Assert.InRange(point.X, -27, 27));
            });
        });

    [Fact]
    public void EveryPassHasFourTargetsAndOneDeepEnoughForTheComputer() => Assert.All(Plays(PlayCategory.Pass), play =>
    {
        var targets = At(play, Position.WideReceiver).Concat(At(play, Position.RunningBack)).ToList();
        // Sorting and comparing with 1 to 4 demands exactly four targets, each with its own
        // indicator.
        Assert.Equal([1, 2, 3, 4], targets.Select(slot => (int)slot.throwIndiactor).Order());
        // One route point of any target is enough, measured from where the second player lines up.
        Assert.Contains(targets.SelectMany(RouteOf), point => Vector3.Distance(point, Spot(play.Players[1])) >= 14);
    });

    /// <summary>
    /// Three points must level or keep the lead. Three behind is enough in round 1, but in round 2
    /// only when hasOpponentPlayed is set. Four behind, a convert or an earlier down rules the kick
    /// out.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1, false, false, true)]
    [InlineData(3, 5, 2, false, false, true)]
    [InlineData(3, -3, 1, false, false, true)]
    [InlineData(3, -3, 2, true, false, true)]
    [InlineData(3, -3, 2, false, false, false)]
    [InlineData(3, -4, 1, true, false, false)]
    [InlineData(3, 0, 1, false, true, false)]
    [InlineData(2, 0, 1, false, false, false)]
    public void AKickIsSuggestedOnTheLastDownWhenThreePointsWillDo(
        int down, int lead, int round, bool hasOpponentPlayed, bool isConverting, bool kicks)
    {
        var situation = new SuggestedPlayData
        {
            currentDown = down,
            scoreDifferential = lead,
            roundNumber = round,
            hasOpponentPlayed = hasOpponentPlayed,
            isAttemptingConvert = isConverting,
        };
        var suggested =
            Enumerable.Range(0, 40).Select(_ => _catalogue.GetSuggestedPlay(situation)!.Category).Distinct();
        Assert.Equal(kicks ? [PlayCategory.Kick] : [PlayCategory.Pass, PlayCategory.Run], suggested.Order());
    }

    /// <summary>
    /// A play with its own defence meets only that one. Any other is tested against both generic
    /// defences.
    /// </summary>
    private static PlayData[] Defences(PlayData play) => play.OpposingPlay is { } own
        ? [own]
        : [Assets.Require<PlayData>("Data/Plays/Defense/GenericDefense"),
            Assets.Require<PlayData>("Data/Plays/Defense/Passing/GenericDefense")];

    private static IEnumerable<PlayerData> At(PlayData play, Position position) =>
        play.Players.Where(slot => slot.formationPosition.PlayerPosition == position);

    private static Vector3 Spot(PlayerData slot) => slot.formationPosition.Position;

    private static List<Vector3> RouteOf(PlayerData slot) =>
        slot.route.GetWaypoints().ConvertAll(point => point.position + Spot(slot));

    private List<PlayData> Plays(params PlayCategory[] categories)
    {
        // An empty category would let every Assert.All over its plays pass without checking
        // anything.
        Assert.All(categories, category => Assert.NotEmpty(_catalogue.GetPlays(category)));
        return [.. categories.SelectMany(_catalogue.GetPlays)];
    }
}
