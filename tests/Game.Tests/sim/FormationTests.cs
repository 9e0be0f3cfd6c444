/*
 * Spawns a formation with a single slot and checks where the player stands, which way he faces and
 * whose stats and looks he has. SpawnOne does the setting up, and the tests vary its side, line,
 * spot and card. Match settings have to be made before it is called, because the player is built
 * from them.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Match;
using IronCup.Online;
using static IronCup.Enums.FormationPositionNew;

namespace IronCup.Sim.Tests;

public sealed class FormationTests : SimTest
{
    [Theory]
    [InlineData(PlaySide.Offense, 10, 3, -5, 3, 4)]
    [InlineData(PlaySide.Defense, 10, 3, -5, -3, 16)]
    [InlineData(PlaySide.Defense, 50, 0, -6, 0, 59)]
    [InlineData(PlaySide.Defense, 50, 0.8f, -6, -2.8f, 57)]
    public void PlayersLineUpAboutTheLineAndClearOfTheGoalPost(
        PlaySide side, float line, float spotX, float spotZ, float x, float z)
    {
        var player = SpawnOne(side, line, new(spotX, spotZ), Constants.RookieGuid);

        Assert.InRange(Vector3.Distance(new(x, 0, z), player.GetPosition()), 0, 0.001f);
        Assert.Equal(side == PlaySide.Offense ? 1 : -1, player.Node.Forward.Z, 0.001f);
        Assert.True(player.isRookie);
    }

    [Fact]
    public void ASlotWithoutACardIsReportedAndFilledByAnAveragePlayer()
    {
        Pilot.Expect("Could not find player card for Player2");

        // With no card the roster is empty, and the player is still made, with a skill of 70.
        var player = SpawnOne(PlaySide.Defense, 0, default, card: null);

        Assert.Equal(70, player.Stats.TackleSKL);
        Assert.Contains(Pilot.Log,
            entry => entry.Severity == Severity.Error && entry.Message.EndsWith(Guid.Empty.ToString()));
    }

    [Fact]
    public void AnOnlineOpponentsRookieHasTheirLooksAndRating()
    {
        (Pilot.Match.isNetGame, Pilot.Match.challenge) = (true, new ChallengeInfo());
        var opponent = Pilot.Match.challenge.Opponent;
        (opponent.RookieSKL, opponent.JerseyNumber, opponent.RookieGender) = (93, 42, Gender.Female);
        (opponent.Team, opponent.SkinId) = (Team.Redrock, 2);

        var player = SpawnOne(PlaySide.Defense, 0, default, Constants.RookieGuid);

        // The slot asked for the user's rookie, but in a net game the defence must get the
        // opponent's.
        Assert.Equal(Constants.OpponentRookieGuid, player.Card!.guid);
        Assert.Equal((93, 42, Gender.Female),
            (player.Stats.TackleSKL, player.Avatar.GetPlayerJerseyNumber(), player.Avatar.GetPlayerGenderEnum()));
    }

    private Player SpawnOne(PlaySide side, float line, Vector2 spot, string? card)
    {
        Pilot.StartAtMainMenu();
        var isDefense = side == PlaySide.Defense;
        var position = new FormationPosition(Enums.FormationPosition.Linebacker, LB, spot);
        var slot = new PlayerData { playerIndex = Players.Player2, formationPosition = position };
        var lineup = isDefense ? Constants.DefensePlayerCardMappings : Constants.OffensePlayerCardMappings;
        // The lineup turns a player's index into a roster key, and the roster turns that into a
        // card. Each side has its own lineup.
        Dictionary<string, string> roster = card is null ? [] : new() { [lineup[slot.playerIndex]] = card };
        var origin = new Node().Placed(0, 0, (isDefense ? -line : line) - 1).Turned(yaw: isDefense ? 180 : 0);
        var formation = Scene.Add(origin).Add<Formation>();

        formation.SetFormationData(new PlayData("", isDefense ? PlayCategory.Defense : PlayCategory.Pass, [slot]));
        formation.SpawnPlayers(
            Assets.Require<Template>(Player.TemplatePath), DataManager.Instance.CurrentTeamData!, roster, side);
        // Single fails unless the one slot produced exactly one player.
        return formation.Players.Single();
    }
}
