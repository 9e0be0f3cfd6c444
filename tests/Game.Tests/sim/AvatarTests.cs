/*
 * Dresses avatars and plays their animations, then checks the meshes, textures, bones and events
 * that result. A test builds an avatar, sets animator values or triggers, lets time pass with Run
 * and then reads the renderers or state names. Helmet, torso and legs each have their own bones,
 * so several checks compare them to see that they move as one body. Renderers are looked up by
 * path each time, because a rebuild replaces them.
 */
using IronCup.Art.Characters;
using IronCup.Data.Tests;
using IronCup.Enums;
using static IronCup.Art.Characters.PlayerParameters;

namespace IronCup.Sim.Tests;

public sealed class AvatarTests : DataTest
{
    /// <summary>
    /// One frame in seconds, used to allow for events that can only be raised on a frame.
    /// </summary>
    private const float Frame = 1 / 60f;

    [Fact]
    public void TeamMatesWearTheSavedCostumeWithTheirOwnNumbersAndOpponentsTheLeagueOutfit()
    {
        // The saved looks apply to the user's own club, so Belcourt must be that club before
        // anyone is dressed.
        ChooseClub(Team.Belcourt);
        var looks = Saves.PlayerData.playerAppearance;
        looks.SetCostume(CostumeCategory.Helmet, Costumes.Knight);
        looks.SetCostume(CostumeCategory.Torso, Costumes.Shark);
        (looks.Gender, looks.JerseyNumber) = (Gender.Female, 7);
        var card = AnyCard(CardRarity.Gold);

        var (own, mate, opponent) = (Dressed(Team.Belcourt), NewAvatar(), Dressed(Team.Redrock));
        mate.InitWithCard(card, Team.Belcourt, Gender.Male);
        // The second Init is expected to change nothing: the opponent stays in Redrock's colours
        // and the league outfit.
        opponent.Init(Team.Belcourt, Gender.Male);

        // Dressed asks for a male figure, yet the saved female one with number 7 must win. The
        // team mate takes his gender from the call and his number from the card.
        AssertWears(own, "Knight", "Shark", Physique.Female, Team.Belcourt, "07");
        AssertWears(mate, "Knight", "Shark", Physique.Male, Team.Belcourt, $"{card.number:00}");
        AssertWears(opponent, "TGX", "TGX", Physique.Male, Team.Redrock, "00");
        Assert.Equal(card.skinTone, Piece(mate, "Torso", PartModels.SkinName).Material.Color);
    }

    [Fact]
    public void ARebuildLeavesNothingPointingAtTheOldBones()
    {
        var avatar = Dressed(Team.QV);

        avatar.SetPlayerTeam(Team.Riverton);
        // A shirt shows two digits, so 123 is expected to come out as "12".
        avatar.SetJerseyNumber(123);

        AssertWears(avatar, "TGX", "TGX", Physique.Male, Team.Riverton, "12");
        // The first bone is the root of the new skeleton. The hand's snap point must hang below it
        // and the shadow must be bound to it, or they would stay behind with the old body.
        var root = Piece(avatar, "Torso", PartModels.TorsoName).Bones[0];
        Assert.Equal(4, avatar.Animators.Count(animator => animator.IsAlive()));
        Assert.True(avatar.CurrentPlayerDefinition!.SnapPositions.leftHandSnapPoint!.IsWithin(root));
        Assert.Same(
            root, Assert.Single(avatar.Node.Find("Model/Shadow")!.GetAllInChildren<SkinnedMeshRenderer>()).Bones[0]);
    }

    [Fact]
    public void ThePartsMoveAsOneEvenWhenOneIsSpawnedOnItsOwn()
    {
        var avatar = Dressed(Team.QV);
        // ToArray copies the rotations now; a lazy query would read them after the bones had
        // moved, and the comparison with the resting pose would be worthless.
        var resting = Piece(avatar, "Torso", PartModels.TorsoName).Bones.Select(bone => bone.LocalRotation).ToArray();
        avatar.AnimatorSetFloat(Speed, 21);
        Run(0.5f);
        AssertInStep();

        // Only the head is spawned again, while the other parts are in mid-run, so it has to join
        // them at their point in the stride.
        avatar.Node.Find("Model/Character/Head")!.Require<CostumeItemSpawner>().Initialize(useFemaleModel: false);
        avatar.AnimatorSetFloat(Speed, 21);
        Run(0.3f);
        AssertInStep();
        avatar.Refresh();
        var firstPart = avatar.Animators[1];
        // The first animator is expected to be out of step with the parts. The second is compared
        // with itself, so its true is certain and the last two carry the check.
        Assert.Equal([false, true, true, true], avatar.Animators.Select(each => each.IsInStepWith(firstPart)));

        void AssertInStep()
        {
            var (helmet, torso, legs) = (Piece(avatar, "Head", PartModels.HelmetName),
                Piece(avatar, "Torso", PartModels.TorsoName), Piece(avatar, "Legs", PartModels.LegsName));
            var pose = torso.Bones.Select(bone => bone.LocalRotation).ToArray();
            // Three parts stuck in the resting pose would also agree with each other, so movement
            // is checked first.
            Assert.NotEqual(resting, pose);
            Assert.Equal(pose, helmet.Bones.Select(bone => bone.LocalRotation));
            Assert.Equal(pose, legs.Bones.Select(bone => bone.LocalRotation));
        }
    }

    [Theory]
    [InlineData(TriggerKickRunUp, PlayerCues.KickBall, 1)]
    [InlineData(TriggerTackle, PlayerCues.TackleDiveComplete, 0.6f)]
    [InlineData(TriggerRecoverFromFront, PlayerCues.RecoverFromFrontComplete, 0.7f)]
    [InlineData(TriggerRecoverFromRear, PlayerCues.RecoverFromRearComplete, 0.7f)]
    [InlineData(TriggerShove, PlayerCues.ShoveComplete, 0.4f)]
    [InlineData(TriggerThrow, PlayerCues.ThrowBall, 0.12f)]
    [InlineData(TriggerCelebration, PlayerCues.SpikeBall, 0.9f)]
    public void ATriggerRaisesItsEventOnceAndOnTimeEvenAtARun(string trigger, string cue, float seconds)
    {
        var avatar = Dressed(Team.QV);
        avatar.AnimatorSetFloat(Speed, 21);
        Run(0.5f);
        var start = Time.Now;
        List<(string Cue, float After)> heard = [];
        // Subscribed after the run-up, so only events that follow the trigger are heard.
        avatar.PrimaryAnimator!.EventRaised += name => heard.Add((name, Time.Now - start));

        avatar.AnimatorSetTrigger(trigger);
        // Five seconds outlast the latest cue, at one second, so a repeated event would be heard
        // and the avatar has time to return to running.
        Run(5);

        Assert.Equal(cue, Assert.Single(heard).Cue);
        // The tolerance is a frame and a half, 0.025 seconds: a kick may be heard from 0.975 to
        // 1.025.
        Assert.Equal(seconds, heard[0].After, tolerance: Frame * 1.5f);
        Assert.Equal("Run", avatar.PrimaryAnimator.StateName());
    }

    [Fact]
    public void ACompletionElsewhereNeitherBreaksAStanceNorEndsALaterCatch()
    {
        // The index of the animator layer that plays the catch, apart from the one that runs.
        const int Hands = 2;
        var avatar = Dressed(Team.QV);
        avatar.PlayAnimation("StanceStates.StanceCenter", 0);

        // No catch is under way here. The trigger must neither disturb the stance nor stay set, or
        // it would end the catch that is started below.
        avatar.AnimatorSetTrigger(TriggerCaught);
        Run(0.2f);
        Assert.Equal("StanceStates.StanceCenter", avatar.PrimaryAnimator!.StateName());
        Assert.InRange(avatar.CurrentPlayerDefinition!.SnapPositions.leftHandSnapPoint!.Position.Z, 0.2f, 0.95f);

        avatar.AnimatorSetFloat(Speed, 2.1f);
        avatar.AnimatorSetTrigger(TriggerCatch);
        Run(1);
        Assert.Equal(("Run", "Catch"), (avatar.PrimaryAnimator.StateName(), avatar.PrimaryAnimator.StateName(Hands)));
    }

    [Fact]
    public void ATackledPlayerStaysDownUntilHeIsSentRunning()
    {
        var avatar = Dressed(Team.QV);
        var head = Piece(avatar, "Head", PartModels.HelmetName).Bones[Skeleton.IndexOf(Bone.Head)];
        avatar.AnimatorSetInteger(TackledType, 1);
        avatar.AnimatorSetTrigger(TriggerTackled);
        // This low speed is set while he goes down and must leave him lying; the 21 further on
        // gets him up.
        avatar.AnimatorSetFloat(Speed, 2.1f);

        Run(3);
        // He faces along positive Z, so a low head with Z above zero means that he fell forwards.
        Assert.True(
            head.Position is { Y: < 0.6f, Z: > 0 }, $"He should lie on his face, but his head is at {head.Position}.");

        avatar.AnimatorSetFloat(Speed, 21);
        Run(0.5f);
        Assert.True(head.Position.Y > 1.2f);
    }

    private static void Run(float seconds) => World.Current.Run(seconds);

    /// <summary>The rig alone, so that no player's brain steers its animators.</summary>
    private static PlayerAvatar NewAvatar() =>
        Scene.Add(new Node("Player", PlayerDefinition.Build().As(out PlayerDefinition rig))
            .With(new Animator(PlayerGraph.Shared)))
            .Add(new PlayerAvatar(rig));

    private static PlayerAvatar Dressed(Team team)
    {
        var avatar = NewAvatar();
        avatar.Init(team, Gender.Male);
        return avatar;
    }

    private static SkinnedMeshRenderer Piece(PlayerAvatar avatar, string spawner, string name) =>
        avatar.Node.Find($"Model/Character/{spawner}/Model/{name}")!.Require<SkinnedMeshRenderer>();

    /// <summary>
    /// The shirt number is read from the X of two material values: for number 7 they are 0 and 7,
    /// which join to "07". Kits are found by the team's enum name, so the two must match.
    /// </summary>
    private static void AssertWears(
        PlayerAvatar avatar, string helmetSet, string torsoSet, Physique physique, Team team, string number)
    {
        var (helmet, torso) =
            (Piece(avatar, "Head", PartModels.HelmetName), Piece(avatar, "Torso", PartModels.TorsoName));
        Assert.Same(Costume.Find(helmetSet)!.MeshOf(BodyPart.Helmet, physique, isFine: false), helmet.Mesh);
        Assert.Same(Costume.Find(torsoSet)!.MeshOf(BodyPart.Torso, physique, isFine: false), torso.Mesh);
        Assert.Same(Kit.Find($"{team}")!.Colors, helmet.Material.MainTexture);
        Assert.Same(Kit.Find($"{team}")!.Digits, torso.Material.GetTexture(CharacterMaterials.NumbersAtlas));
        Assert.Equal(number,
            $"{torso.Material.Get(CharacterMaterials.Number1).X}{torso.Material.Get(CharacterMaterials.Number2).X}");
    }
}
