using System.Text.RegularExpressions;
using IronCup.Art;
using IronCup.Art.Characters;
using IronCup.Enums;
using IronCup.Frontend;
using IronCup.Match;
using IronCup.Sim;

namespace IronCup.Piloting;

/// <summary>The players: kits, costumes, poses, a strip of frames for each clip, and their photographs.</summary>
internal static class CharacterPictures
{
    private static readonly Color[] Skins = [.. new[] { "#F2B48A", "#9A5E3A", "#D8945E", "#74452C" }.Select(Color.Hex)];

    [Picture("Uniforms")]
    private static void Uniforms(Pilot pilot)
    {
        Show(pilot, columns: 5, Enum.GetValues<Team>().Select((team, i) => Figure(
            $"{team}", Player(team, i) with { Physique = (Physique)(i % 2) }, Poses.Relaxed, yaw: 162)));
        pilot.Snap("Uniforms");
        Show(pilot, columns: 5, Enum.GetValues<Team>().Select((team, i) => Figure(
            $"{team}", Player(team, i) with { Physique = (Physique)(i % 2) }, Poses.Ready, yaw: 35)));
        pilot.Snap("UniformsBehind");
    }

    [Picture("Costumes")]
    private static void CostumeSets(Pilot pilot)
    {
        (string Name, Physique Physique, Pose Pose, float Yaw)[] sheets =
        [
            ("Costumes", Physique.Male, Poses.Relaxed, 160),
            ("CostumesFemale", Physique.Female, Poses.HandsOnHips, 205),
            ("CostumesBehind", Physique.Male, Stride.At(0.85f), 35),
            ("CostumesFemaleBehind", Physique.Female, Stride.At(0.85f), 20),
        ];
        foreach (var (name, physique, pose, yaw) in sheets)
        {
            Show(pilot, columns: 6, Costume.All.Select((set, i) => Figure(
                set.Name, Player((Team)((i + (int)physique * 4) % 9 + 1), i).Wearing(set) with { Physique = physique },
                    pose, yaw)));
            pilot.Snap(name);
        }

        var sets = Costume.All;
        Show(pilot, columns: 6, sets.Select((set, i) => Figure(
            "", Player(Team.Redrock, i) with
            {
                Helmet = set,
                Torso = sets[(i + 5) % sets.Count],
                Legs = sets[(i + 8) % sets.Count]
            },
            Poses.Flexing, yaw: 190)));
        pilot.Snap("CostumesMixed");
    }

    /// <summary>The stills of the menus, each with what its avatar holds there.</summary>
    [Picture("Poses")]
    private static void FixedPoses(Pilot pilot) => Show(pilot, columns: 6,
        from pose in Enum.GetValues<AvatarPose>()
        where pose != AvatarPose.IroncupHoist
        select Frame(Regex.Replace($"{pose}", "(?<=[a-z])(?=[A-Z])", " "), Clips.FixedPoses, (int)pose / 120f, yaw: 150,
            holdsBall: false, MenuProp(pose)));

    /// <summary>
    /// Each clip, with the ball wherever the match has it while the clip plays: a waggling quarterback and a holder
    /// waiting for the snap have none, as the centre holds it until the hike.
    /// </summary>
    [Picture("Clip")]
    private static void ClipStrips(Pilot pilot)
    {
        const int Frames = 12;
        AnimationClip[] withBall =
            [Clips.InPocket, Clips.Carry, Clips.Caught, Clips.Spin, Clips.Throw, Clips.Spike, Clips.Stances[0],
                Clips.Hike];
        foreach (var clip in PlayerGraph.Shared.Clips.Where(clip => clip != Clips.FixedPoses))
        {
            // A thrown ball leaves the hand where the clip lets it go, and a hiked one as the centre snaps it.
            var release = clip == Clips.Hike ? 0.1f : clip.Events.Where(cue => cue.Name == PlayerCues.ThrowBall)
                .Select(cue => cue.Time).DefaultIfEmpty(float.PositiveInfinity).First();
            Show(pilot, columns: 6, Enumerable.Range(0, Frames).Select(i => i / (Frames - 1f)).Select(progress =>
                Frame($"{progress * clip.Length:0.00}", clip, progress, yaw: 122,
                    withBall.Contains(clip) && progress * clip.Length < release,
                    clip == Clips.Hoist ? MenuProp(AvatarPose.IroncupHoist)
                        : clip == Clips.PlaceBall ? PlacedBall : null)),
                span: clip == Clips.Hoist ? 4.2f : 3.3f);
            pilot.Snap($"Clip-{clip.Name.Split('.')[^1].Replace(" ", "")}");
        }
    }

    /// <summary>Real players from a match's distance, where they wear their coarse meshes.</summary>
    [Picture("CostumesAfar")]
    private static void Afar(Pilot pilot)
    {
        pilot.ClearStage();
        Scene.Add(new Node("Camera").Placed(0, 9, -11).Turned(pitch: 34)
            .With(new Camera { FieldOfView = 40, Background = Color.Hex("#4FA63A") }));
        for (var i = 0; i < 18; i++)
        {
            var avatar = Assets.Require<Template>("Prefabs/Player").Instantiate()
                .Placed(i % 6 * 2.6f - 6.5f, 0, i / 6 * 3.6f - 1.5f).Turned(yaw: i % 2 * 180 + 20)
                .Require<PlayerAvatar>();
            var set = (Costumes)Math.Max(0, i - 6);
            avatar.Init((Team)(i % 10 + 1), Gender.Male);
            avatar.SetJerseyNumber(7 + i * 5);
            avatar.SetHelmet(set);
            avatar.SetTorso(set);
            avatar.SetLegs(set);
            avatar.Highlight = i == 1;

            var badges = avatar.Node.GetInChildren<PlayerSkillBadges>(includeInactive: true)!;
            badges.SetupBadge((CardRarity)(i % 4), 70 + i);
            badges.ShowBadge(i == 0, i == 2, i == 3, i == 5);
            if (i == 4)
                avatar.Node.GetInChildren<PlayerEffects>(includeInactive: true)?.GhostEnabled = true;
        }

        pilot.Wait(0.5f);
    }

    [Picture("PlayerPhotos")]
    private static void Photos(Pilot pilot)
    {
        var codes = Enum.GetValues<Team>().Select(team => Sheet.Club(team).abbreviation).ToList();
        Sheet.Show(pilot, TeamLook.League,
            Ui.Row(0, codes.Select((code, i) =>
                Ui.Image($"UI/Helmets/18_helmet_{(i % 2 == 0 ? "left" : "right")}_{code}").Sized(124))),
            Ui.Row(0, codes.Take(6).Select((code, i) =>
                Ui.Image($"UI/QuickplayAvatars/{code}_{(i % 2 == 0 ? "RUN" : "DIVE")}").Sized(200))),
            Ui.Grid(12, new(104), 0,
                from part in Enum.GetValues<CostumeCategory>()
                from set in Costume.All
                select Ui.Image($"Costumes/Thumbnails/{set.Name}_{part}/{Team.Lakeshore}")));
    }

    [Picture("AvatarStages")]
    private static void Stages(Pilot pilot)
    {
        pilot.StartAtMainMenu(Team.Riverton);
        var stages = Scene.Root.GetAllInChildren<CustomAvatarRenderTexture>(includeInactive: true);
        Sheet.Show(pilot, TeamLook.League, Ui.Grid(5, new(250, 320), 0, stages.Select(stage =>
            Ui.Group(
                Ui.Image(stage.Picture).Sized(250, 250f * stage.Texture!.Height / stage.Texture.Width).At(0, 0)))));
    }

    private static Mannequin Player(Team team, int index) =>
        new(Kit.Find($"{team}")!) { Number = 7 + index * 8, Skin = Skins[index % Skins.Length], CastsShadow = true };

    private static (string, Node) Figure(string caption, Mannequin player, Pose pose, float yaw) =>
        (caption, player.Build(pose).Turned(yaw: yaw));

    /// <summary>A clip's own travel is left out, to keep the player in his cell.</summary>
    /// <param name="prop">What he holds, placed by his posed bones.</param>
    private static (string, Node) Frame(string caption, AnimationClip clip, float progress, float yaw, bool holdsBall,
        Func<IReadOnlyList<Node>, Node>? prop = null)
    {
        var figure = (Player(Team.QV, 2) with { HoldsBall = holdsBall }).Build(Poses.Standing).Turned(yaw: yaw);
        var alone = new AnimationGraph(Skeleton.Names, new AnimationLayer([new(clip.Name, clip)], []));
        figure.Add(new Animator(alone)).Play(clip.Name, progress: progress);
        var bones = figure.Require<SkinnedMeshRenderer>().Bones;
        bones[0].LocalPosition = default;
        return prop is null ? (caption, figure) : (caption, new Node(caption, figure, prop(bones)));
    }

    /// <summary>What an avatar holds in a pose of the menus, at his left hand as the menus' stages hold it.</summary>
    private static Func<IReadOnlyList<Node>, Node>? MenuProp(AvatarPose pose) => AvatarStage.PropFor(pose) is null
        ? null
        : bones => new Node("Held", AvatarStage.PropFor(pose))
        {
            Position = bones[Skeleton.IndexOf(Bone.Hand, Side.Left)].Position,
        };

    /// <summary>The ball in the holder's right hand, at the offset from it that the field goal gives it.</summary>
    private static Node PlacedBall(IReadOnlyList<Node> bones)
    {
        var anchor = bones[Skeleton.IndexOf(Bone.Hand, Side.Right)].Find(Skeleton.RightBallAnchor)!;
        return Props.Ball().Do(ball => (ball.Position, ball.EulerAngles) =
            (anchor.Position + new Vector3(-0.1f, -0.1f, -0.025f), anchor.EulerAngles + new Vector3(-55, 0, 0)));
    }

    /// <param name="span">Yards from the bottom of a cell to its top.</param>
    private static void Show(
        Pilot pilot, int columns, IEnumerable<(string Caption, Node Figure)> figures, float span = 3.3f)
    {
        var cell = new Vector2(1280 / columns, 356);
        pilot.ClearStage();
        Scene.Add(Ui.Canvas(0, Ui.Fill(Color.Hex("#4FA63A")), Ui.Grid(columns, cell, 0, figures.Select(each =>
        {
            // Twice as wide as its cell, for those who lie down.
            var photo = RenderTexture.Photo(each.Caption, (int)cell.X * 2, (int)cell.Y, () =>
                new Node("Stage", Studio.CameraFor(middle: span * 0.36f, span), each.Figure));
            return Ui.Group(
                Ui.Image(Sprite.FromTexture(photo)).Sized(cell.X * 2, cell.Y).At(0, 0),
                Theme.Label().Reading(each.Caption).Tinted(Color.White).At(Anchor.Bottom, 0, 4));
        }))));
        pilot.Wait(0.1f);
    }
}
