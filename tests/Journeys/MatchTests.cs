/*
 * Plays whole stretches of a match from the main menu and checks banners, scores, power-ups,
 * sounds and gems along the way. The base class supplies the pilot and the helpers: Call picks a
 * play from the huddle, ClearDefence and SweepRight make a gain sure, and After measures a delay
 * from the moment it is called, within 0.15 s. Delays checked by successive After calls therefore
 * add up, and a step put between two of them shifts the second. Tests that need a given situation
 * place the ball or set the score directly, and leave the rest to the game.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frontend;
using IronCup.Match;
using IronCup.Sim;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Journeys;

/// <summary>A match as the player meets it: banners, the selector, scores, and the ways in and out.</summary>
public sealed class MatchTests : MatchTest
{
    [Fact]
    public void TheFirstMatchExplainsItselfAndStartsOnDefence()
    {
        DataManager.Instance.FTUXData.TutorialComplete = false;
        Pilot.StartMatch();
        Pilot.Until<TutorialModalView>();
        Pilot.Find("1ST TURN");
        Assert.True(Match.CurrentlyPlayingDefense);

        // The computer lines up beneath how to play.
        Pilot.Wait(5);
        Pilot.Tap("CONTINUE");
        Pilot.Find("SELECT YOUR DEFENDER");
        Pilot.TapDefender(Position.DefensiveLine);
        // Tapping the defensive line does not settle the choice; the Snap button comes only with
        // the cornerback.
        Assert.False(Pilot.Sees("Snap"));
        Pilot.TapDefender(Position.Cornerback);
        Pilot.Tap("Snap");
        Assert.False(Pilot.Sees("SELECT YOUR DEFENDER"));
        Pilot.FinishDown();

        Pilot.Restart();
        // Read after a restart, so the flag must have been saved and not merely set.
        Assert.True(DataManager.Instance.FTUXData.TutorialComplete);
    }

    [Fact]
    public void TheVersusCardHasTheStadiumPaintedBeforeTheFirstMatchAndHowToPlayOpen()
    {
        // Else the match's first picture, which how to play's first opens over, waits for them and holds its clock.
        DataManager.Instance.FTUXData.TutorialComplete = false;
        Pilot.Tap("Play");
        Pilot.Tap("QuickPlay");
        Pilot.Until<VersusScreenView>();
        Pilot.Wait(0.5f);
        HashSet<PaintedTexture> asked = [];
        // Each call takes one picture off the waiting list, so this empties it and keeps what the
        // versus card has asked for so far.
        while (PaintedTexture.TakeWanted(out var picture))
            asked.Add(picture);
        // Shows that the list was gathered before how to play opened, which is the point of the
        // test.
        Assert.Null(Scene.Find<TutorialModalView>());

        Pilot.Until<TutorialModalView>();
        var stadium = Scene.Find<Field>()!.Node.Find("Stadium")!;
        // Inactive renderers count too, as their pictures would otherwise be asked for later,
        // during the match.
        var shown = stadium.GetAllInChildren<Renderer>(includeInactive: true)
            .SelectMany(renderer => renderer.Materials).SelectMany(material => material.Textures)
            .OfType<PaintedTexture>().ToHashSet();
        Assert.Contains(shown, picture => picture.Name == "Centre crest");
        // The first argument is the superset: each painted picture in the stadium must be among
        // those asked for. Other pictures may have been asked for as well.
        Assert.Subset(asked, shown);
    }

    [Fact]
    public void LeftAloneTheSelectorCallsTheQuickPlay()
    {
        Pilot.PlaceBall();
        // Nothing is tapped, so the selector's own countdown has to run out, 12 s after the ball
        // is placed.
        After(12, () => DataManager.Instance.CurrentPlayView is not null);
        Assert.Contains("55 Y", Pilot.Texts);
        Pilot.Find("Snap");
    }

    [Fact]
    public void AnIncompletionCostsADownAndTenYardsRenewThem()
    {
        Pilot.PlaceBall();
        Pilot.Find("1ST & 10 YARDS");
        Call("1_Passing", "CURLS");
        Pilot.Press(Key.Space);
        Pilot.Tap("Pass1");
        Pilot.Until(() => Pilot.Down.Ball.IsAirborn);
        // The receiver is moved once the ball is in the air, so that the throw is already made and
        // nobody is there to catch it.
        Pilot.Down.OffensePlayers[3].Node.Position = new(25, 0, -30);
        Pilot.Until(() => Match.IsPlayComplete);

        // The three waits follow one another: the banner comes 1 s after the play ends, stands for
        // 2 s, and the next down is announced 0.5 s later.
        After(1, () => Pilot.Sees("INCOMPLETE"));
        After(2, () => !Pilot.Sees("INCOMPLETE"));
        After(0.5f, () => Pilot.Sees("2ND & 10 YARDS"));
        Pilot.Find("Powerups");

        Call("2_Running", "DIVE");
        ClearDefence();
        Pilot.Tap("Snap");
        // The ball starts at the 55 and needs ten yards, so a Z beyond 10 is enough for the first
        // down at the 65.
        Pilot.Hold(Key.W, () => Pilot.Down.Ball.Node.Position.Z > 10);
        // The tackle is made by hand, since the defence has been sent too far away to make one.
        Pilot.Down.BallCarrier!.OnTackled(Pilot.Down.DefensePlayers[1]);
        Pilot.Find("1ST DOWN");
        Pilot.Find("65 Y");
    }

    [Fact]
    public void ATouchdownIsCelebratedAndConvertedBeforeTheBallChangesHands()
    {
        var orbit = Camera.Main!.Node.Require<CameraRotation>();
        Pilot.StartPlay("DIVE", yard: 104);
        ClearDefence();
        var scorer = SweepRight();
        // The six points come a little after the run ends, not at the moment the line is crossed.
        After(1.15f, () => Score == (6, 0));
        Assert.True(orbit.Enabled && Text3D.Instance!.GetReference(TextType.Touchdown)!.IsActive);
        Assert.Equal((scorer.Card, "1"), (Match.GetMOP(), Match.GetMOPStats()!["TDS"]));
        Assert.Equal(4, Pilot.FinishDown(), tolerance: 0.1f);
        Assert.False(orbit.Enabled);

        Pilot.Find("GOING FOR 2");
        Pilot.Find("105 Y");
        Pilot.Tap("Huddle");
        Pilot.Find("2_Running");
        // A conversion can be run but not kicked, so special teams must be missing from the
        // huddle.
        Assert.False(Pilot.Sees("3_SpecialTeams"));
        Pilot.Tap("2_Running");
        Pilot.Tap("DIVE");
        // The conversion is a new down with its own defenders, so they have to be cleared again.
        ClearDefence();
        SweepRight();

        Pilot.Find("SELECT YOUR DEFENDER");
        // 6 for the touchdown and 2 for the conversion.
        Assert.Equal((8, 0), Score);
        Assert.Contains("55 Y", Pilot.Texts);
    }

    /// <summary>
    /// From the 80, a strong accurate kick earns 3, an equally strong one off target a rouge worth
    /// 1, and a weak one nothing. The ball changes hands in each case.
    /// </summary>
    [Theory]
    [InlineData(0.8f, true, 3, TextType.FieldGoalGood)]
    [InlineData(0.8f, false, 1, TextType.Rouge)]
    [InlineData(0.4f, false, 0, TextType.FieldGoalBad)]
    public void AKickEndsThePossessionWhateverItScores(float strength, bool isAccurate, int points, TextType text)
    {
        Pilot.PlaceBall(80);
        Call("3_SpecialTeams", "FIELD GOAL");
        Pilot.Kick(strength, isAccurate);
        Pilot.Until(() => Match.CurrentlyPlayingDefense);

        Assert.Equal((points, 0), Score);
        Assert.True(Text3D.Instance!.GetReference(text)!.IsActive);
        Assert.Equal(2, Pilot.FinishDown(), tolerance: 0.1f);
        Pilot.Find("SELECT YOUR DEFENDER");
    }

    [Fact]
    public void APowerupIsSpentOnceHoweverOftenThePlayIsClicked()
    {
        Powerup[] kinds = [Powerup.Freeze, Powerup.Adrenaline, Powerup.Ghost, Powerup.Boomball];
        var inventory = InventoryManager.Instance;
        Pilot.StartMatch();
        Assert.Equal(3, kinds.Sum(inventory.GetPowerupCount));

        // The opening three power-ups may be of any kind, so the stock is set to two of each to
        // make the counts below exact.
        inventory.WipePowerups();
        Array.ForEach(kinds, kind => inventory.ChangePowerupCount(kind, 2));
        Pilot.PlaceBall();
        Pilot.Tap("Huddle");
        Pilot.Tap("2_Running");
        // Boomball cannot be chosen with a running play.
        Assert.False(Pilot.Find("Boomball").GetInParents<Button>()!.Interactable);
        Pilot.Tap("Ghost");
        // Freeze replaces Ghost as the choice, so only Freeze may be spent.
        Pilot.Tap("Freeze");
        Pilot.Tap("DIVE");
        // A second click on the spot where DIVE was just tapped; it must neither spend another
        // power-up nor start a second down.
        Pilot.TapAt(Mouse.Position);

        Assert.Equal([1, 2, 2, 2], kinds.Select(inventory.GetPowerupCount));
        var down = Assert.Single(Pilot.Views.OfType<BasePlayView>());
        Assert.All(down.DefensePlayers, defender =>
        {
            Assert.True(defender.SpecialEffects.FreezeEnabled);
            // Freeze halves a defender's top speed.
            Assert.Equal(defender.Stats.MaxSpeed / 2, defender.GetMaxSpeed(), tolerance: 0.01f);
        });
        Assert.DoesNotContain(down.OffensePlayers, attacker => attacker.SpecialEffects.GhostEnabled);
    }

    [Fact]
    public void TheComputerKicksAfterFiveSecondsOfNoiseAndLeavesNoSoundRunning()
    {
        // The kick's outcome varies, so it is repeated; each round starts a new match, which sets
        // the score back to nil.
        for (var kick = 0; kick < 7; kick++)
        {
            Pilot.StartMatch();
            Pilot.PlaceBall(85, isDefending: true, down: 3);
            Pilot.Find("MakeNoise");
            Assert.True(IsPlaying("39_FieldGoalNoise"));
            Assert.False(Pilot.Find("Pause").Require<Button>().Interactable);
            After(5, () => !Pilot.Sees("MakeNoise"));

            Pilot.FinishDown();
            // A good kick gives the computer 3 and a rouge 1; no kick here may leave it without
            // points.
            Assert.Contains(Match.awayScore, new[] { 1, 3 });
            Pilot.Until(() => !IsPlaying("39_FieldGoalNoise"), seconds: 4);
        }
    }

    /// <summary>
    /// Regulation ends level at 6 each and the computer then moves to 7. A good kick makes it 9 to
    /// 7 and pays the full 75 gems; a short one leaves 6 to 7 and pays 50.
    /// </summary>
    [Theory]
    [InlineData(true, "YOU WON", 6, 75)]
    [InlineData(false, "YOU LOST", 4.5f, 50)]
    public void ALevelMatchGoesToOvertimeAndThenToItsResult(bool isWon, string banner, float seconds, int gems)
    {
        var purse = DataManager.Instance.PlayerData.Gems;
        Pilot.PlaceBall();
        Match.gemsForMatch = 75;
        // Four possessions, two a side, each worth a field goal, bring the match to its end with
        // the scores level.
        for (var possession = 0; possession < 4; possession++)
            Match.FieldGoalComplete(awardRouge: false, success: true);
        Pilot.Until<GameplayView>().ShowBetweenDowns();
        Pilot.Find("3RD TURN");

        // The computer has had its turn, and scored a rouge.
        (Match.CurrentRound.awayRoundPlayCompleted, Match.awayScore) = (TeamRoundPlayed.CompletedPlay, 7);
        Pilot.StartPlay("FIELD GOAL", yard: 70);
        Pilot.Kick(strength: isWon ? 0.9f : 0.4f);
        Pilot.FinishDown();

        var selector = Pilot.Until<PlaySelectorModalView>();
        // Either the selector closing or its banner going counts as the end, and the destroyed
        // case is tested first so that no text is sought in a selector that is gone.
        After(seconds, () =>
            selector.IsDestroyed || !selector.Node.GetAllInChildren<Text>().Exists(text => text.Value == banner));
        Pilot.Until<GameStatsScreenView>();
        Assert.Empty(Pilot.Views.OfType<GameplayView>());
        if (isWon)
            Pilot.Find(Match.GetMOP()!.lastName);
        Pilot.Wait(10);
        Pilot.Tap("CONTINUE");
        // Waits for the total instead of reading it at once, as the gems need not be there right
        // after the tap.
        Pilot.Until(() => DataManager.Instance.PlayerData.Gems == purse + gems);
    }

    [Fact]
    public void QuittingBeforeTheSnapLeavesNothingBehind()
    {
        Pilot.StartPlay("DIVE");
        Match.homeScore = 8;
        Pilot.Tap("Pause");
        // Space snaps the ball in play, so this shows that the pause holds that key back.
        Pilot.Press(Key.Space);
        Assert.False(Pilot.Down.BallSnapped);
        Pilot.Tap("QUIT GAME");
        Pilot.Until<PlayMenuView>();

        // Inactive formations are searched too, since a hidden one would still be left behind.
        Assert.Empty(Scene.Root.GetAllInChildren<Formation>(includeInactive: true));
        Assert.False(Pilot.Sees("Snap") || Pilot.Sees("Joystick") || IsPlaying(GameplayView.MatchCrowd));
        Pilot.StartMatch();
        // The 8 points given above must not carry over into the next match.
        Assert.Equal((0, 0), Score);
        Pilot.Find("1ST TURN");
    }
}
