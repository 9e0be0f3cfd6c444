/*
 * Plays single downs through simulated keys and mouse, with the computer moving the players whom
 * the user does not control, and checks where the ball and the players end up. A test starts a
 * down through Pilot.StartPlay, acts on it with taps, held keys or Steer, lets the game run on
 * until a condition holds, and then reads the down or the match. The order matters: players are
 * placed and listeners attached before the act under test, because the game moves on with each
 * wait. Positions use Z for the length of the field, with the line of scrimmage at zero.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frontend;
using IronCup.Match;
using IronCup.Sim;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Journeys;

/// <summary>Downs played with the keys and the mouse, against the computer's players.</summary>
public sealed class OnFieldTests : MatchTest
{
    [Fact]
    public void APassIsThrownCaughtAndRunUntilTheTackle()
    {
        var down = Pilot.StartPlay("SLANTS");
        var (quarterback, receiver) = (down.OffensePlayers[1], down.OffensePlayers[2]);
        // The two sides line up one unit either side of the line, the offence at Z -1 and the
        // defence at Z 1.
        Assert.Equal(-1, down.OffensePlayers[0].GetPosition().Z, tolerance: 0.1f);
        Assert.Equal(1, down.DefensePlayers[0].GetPosition().Z, tolerance: 0.1f);
        Assert.Equal(16, down.OffensePlayers.Concat(down.DefensePlayers).Count(player => player.Card is not null));

        Pilot.Tap("Snap");
        After(0.5f, () => down.BallSnapped);
        var hikeHeight = 0f;
        // The height is stored on each check until the quarterback has the ball, so the value left
        // over is the last one from the snap's flight and not one taken from his hands.
        Pilot.Until(() =>
        {
            if (quarterback.IsBallCarrier)
                return true;
            hikeHeight = down.Ball.Node.Position.Y;
            return false;
        });
        Assert.Equal(1.5f, hikeHeight, tolerance: 0.2f);
        Assert.True(receiver.GetVelocity().Length() > 1);
        Pilot.Until(() => down.OffensePlayers.Exists(player => player.boidFSM.GetCurrentState() is StateHoldTarget));

        Pilot.Tap("Pass4");
        After(0.12f, () => down.Ball.IsAirborn);
        Assert.False(quarterback.IsBallCarrier);
        Pilot.Until(() => receiver.IsBallCarrier);
        Assert.Same(receiver, down.ControlledPlayer);

        Pilot.Hold(Key.W, () => receiver.IsTackled);
        // The down starts at yard 55 and one unit of Z is one yard, so a ball downed at Z 12 must
        // be recorded at about yard 67.
        Assert.Equal(55 + down.Ball.Node.Position.Z, Match.ballPositionYards, tolerance: 1.5f);
        Assert.Equal(1.25f, Pilot.FinishDown(), tolerance: 0.1f);
    }

    [Fact]
    public void AQuarterbackWhoHoldsTheBallIsSacked()
    {
        Pilot.StartPlay("CURLS");
        Pilot.Press(Key.Space);
        Pilot.Until(() => Match.IsPlayComplete);

        // Measured from a start at yard 55, this range is a loss of 1 to 8 yards.
        Assert.InRange(Match.ballPositionYards, 47, 54);
        After(1, () => Pilot.Sees("SACKED"));
        After(2.5f, () => Pilot.Views.OfType<PlaySelectorModalView>().Any());
    }

    [Fact]
    public void EveryRusherChasesAScramble()
    {
        var down = Pilot.StartPlay("VERTICALS");
        var quarterback = down.OffensePlayers[1];
        // The long timer keeps a tackle from ending the down before the rushers' pursuit has been
        // measured.
        quarterback.TackleInvulnTimer = 60;
        Pilot.Press(Key.Space);
        // The target lies past the limit that ends the steering, so he is still running when X
        // drops below -7, and its Z of -2 keeps him behind the line.
        Steer(() => new(-9, 0, -2), () => quarterback.GetPosition().X < -7);
        var isNoticed = false;
        // Listening starts after the sideways run and before the forward one, so the event must
        // come from the run that W drives.
        down.actions.OnLOSCrossed += _ => isNoticed = true;
        Pilot.Hold(Key.W, () => isNoticed);
        Assert.False(Pilot.Sees("Pass1") || Pilot.Sees("SkillMove"));

        var rushers = down.DefensePlayers.FindAll(defender => defender.formationPosition == Position.DefensiveLine);
        // Both lists keep the same order, which lets Zip pair a rusher with his own earlier
        // position below.
        var before = rushers.ConvertAll(rusher => rusher.GetPosition());

        // Long enough for one who was in mid-dive to get up.
        Pilot.Wait(3.5f);
        Assert.All(rushers, rusher => Assert.Same(quarterback, rusher.TargetPlayer));
        Assert.All(rushers.Zip(before), run => Assert.True(Vector3.Distance(run.First.GetPosition(), run.Second) > 1));
    }

    [Fact]
    public void AdrenalineLastsPastTheLineAndASpinShakesOffTackles()
    {
        var down = Pilot.StartPlay("DIVE", powerup: Powerup.Adrenaline);
        var (back, tackler) = (down.OffensePlayers[2], down.DefensePlayers[1]);
        ClearDefence();
        Pilot.Tap("Snap");
        Steer(() => new(12, 0, 30), () => back.GetPosition().Z > 10);
        // The boost is a factor of 1.3, so a top speed of 10 would read 13, and it is checked
        // beyond Z 10 to show that crossing the line has not ended it.
        Assert.Equal(back.Stats.MaxSpeed * 1.3f, back.GetMaxSpeed(), tolerance: 0.01f);

        Pilot.Tap("SkillMove");
        Pilot.Wait(0.55f);
        // OnTackled gives false when the tackle is shaken off. The spin still protects him after
        // 0.55 seconds, and no longer does after a further 0.15.
        Assert.False(back.OnTackled(tackler));
        Pilot.Wait(0.15f);
        Pilot.TapAt(Mouse.Position);
        Assert.True(back.OnTackled(tackler));
    }

    [Fact]
    public void TheUsersDiveBringsDownTheRunner()
    {
        var down = Pilot.StartPlay("DIVE", isDefending: true);
        var runner = down.OffensePlayers[2];
        var linebacker = Pilot.TapDefender();
        // Clearing the defence moves the linebacker too, so his spot is kept here and given back
        // afterwards.
        var spot = linebacker.GetPosition();
        ClearDefence();
        linebacker.Node.Position = spot;
        Pilot.Tap("Snap");

        // The runner's position is passed as a method, so the target is read afresh as he moves.
        // The chase ends within 2 units of him, and only once he has the ball.
        Steer(runner.GetPosition, () =>
            runner.IsBallCarrier && Vector3.Distance(runner.GetPosition(), linebacker.GetPosition()) < 2);
        Pilot.Tap("Tackle");
        Pilot.Until(() => Match.IsPlayComplete, seconds: 0.75f);
        Assert.Equal(linebacker.Card, Match.GetMOP());
        Assert.Equal(1.7f, Pilot.FinishDown(), tolerance: 0.1f);
    }

    [Fact]
    public void ADefenderWhoRunsIntoABlockerCanStillBeSteered()
    {
        var down = Pilot.StartPlay("VERTICALS", isDefending: true);
        var linebacker = Pilot.TapDefender();
        Match.isBlitz = true;
        Pilot.Tap("Snap");
        Pilot.Press(Key.S, seconds: 1.2f);

        var met = linebacker.GetPosition();
        Pilot.Press(Key.W, seconds: 0.8f);
        // The down must still be live, or the movement checked next would say nothing about
        // steering after the block.
        Assert.False(down.IsDestroyed);
        Assert.True(linebacker.GetPosition().Z > met.Z + 1);
    }

    [Fact]
    public void TheChosenLookIsSavedAndWornOnTheFieldAfterARestart()
    {
        foreach (var control in new[] { "MyPlayer", "Knight_Helmet", "BODY" })
            Pilot.Tap(control);
        Pilot.Drag("Viking_Torso", new(-500, 0));
        Pilot.Wait(0.5f);
        foreach (var control in new[] { "Shark_Torso", "ProfileTab", "GENDER" })
            Pilot.Tap(control);
        Pilot.Tap("Female");
        Pilot.Tap("JERSEY");
        Pilot.Tap("Tens/Higher");
        Pilot.Wait(0.3f);
        // One step up and one down bring the tens digit back to where it was, so the number is
        // still 07: saved as text with its zero, and read from the avatar as 7.
        Pilot.Tap("Tens/Lower");
        Pilot.Wait(0.3f);
        Pilot.Tap("Done");
        Pilot.Until<MainMenuScreenView>();
        var saved = DataManager.Instance.ReadSaveFile($"PlayerData_{Team.Belcourt}.save")!;
        Assert.Equal(("Knight", "Shark", "07"), (saved["costumeHelmet"], saved["costumeTorso"], saved["jerseyNumber"]));

        Pilot.Restart();
        var down = Pilot.StartPlay("SLANTS");
        var rookie = Assert.Single(down.OffensePlayers, player => player.isRookie);
        Assert.Equal((Gender.Female, 7), (rookie.Avatar.GetPlayerGenderEnum(), rookie.Avatar.GetPlayerJerseyNumber()));
        // The other players must match their own cards, which shows that the chosen number and
        // skin went to the rookie alone.
        Assert.All(down.OffensePlayers.Where(player => !player.isRookie), mate => Assert.Equal(
            (mate.Card!.number, mate.Card.skinTone), (mate.Avatar.GetPlayerJerseyNumber(), mate.Avatar.GetPlayerSkinTone())));
        Assert.All(down.OffensePlayers.Concat(down.DefensePlayers), player => Assert.Equal(
            player.IsDefense ? "TGX" : "Knight", Helmet(player)));
    }

    [Fact]
    public void TheComputersPlaysAllEndWithoutTheUser()
    {
        var plays = PlayManager.Instance.GetPlays(PlayCategory.Pass)
            .Concat(PlayManager.Instance.GetPlays(PlayCategory.Run)).ToList();
        Position[] defenders = [Position.Linebacker, Position.Cornerback, Position.Safety];
        for (var index = 0; index < 50; index++)
        {
            Pilot.StartMatch();
            // The remainders cycle through plays and defenders while the yard climbs from 55 to
            // 104. Index 4, for example, takes the fifth play, if there are that many, at yard 59
            // with a cornerback.
            Pilot.StartPlay(plays[index % plays.Count].LocalizationKey, yard: 55 + index, isDefending: true);
            Pilot.TapDefender(defenders[index % defenders.Length]);
            Pilot.Tap("Snap");
            Assert.InRange(Pilot.FinishDown(), 1, 30);
        }
    }

    /// <summary>The costume set of the helmet that he wears, as the inventory names it.</summary>
    private static string Helmet(Player player) =>
        player.Avatar.CurrentPlayerDefinition!.Node.Find("Character/Head")!.Require<CostumeItemSpawner>()
            .GetCostumeItem!.costumeType.ToString();
}
