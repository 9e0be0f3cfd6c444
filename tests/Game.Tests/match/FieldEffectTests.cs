using IronCup.Data;
using IronCup.Enums;
using IronCup.Sim;

namespace IronCup.Match.Tests;

public sealed class FieldEffectTests : IDisposable
{
    private readonly Pilot _pilot = new();

    public FieldEffectTests() => _pilot.StartAtMainMenu();

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void OneTextShowsAtATimeInTheCurrentLanguageAndFollowsWhileItsTargetLives()
    {
        var texts = Scene.Add(Text3D.Build()).Require<Text3D>();
        _pilot.Step();
        var ball = Scene.Add(new Node().Placed(1, 2, 3));
        var rouge = texts.ShowText(TextType.Rouge, default, new(0, 180, 0), animate: false)!;
        Assert.Equal([true, false], rouge.Children.Select(wording => wording.IsActive));
        texts.FollowObject(ball, Vector3.UnitY);

        Localiser.Language = Localiser.French;
        var miss = texts.ShowText(TextType.FieldGoalBad, new(0, 8, 55), default, animate: true)!;
        _pilot.Wait(1);
        Assert.False(rouge.IsActive);
        Assert.Equal([false, true], miss.Children.Select(wording => wording.IsActive));
        Assert.Equal((new Vector3(1, 3, 3), Vector3.One), (miss.Position, miss.WorldScale));

        ball.DestroyNow();
        texts.ShowText(TextType.FieldGoalBad, new(0, 8, 55), default, animate: false);
        _pilot.Step();
        Assert.Equal(new(0, 8, 55), miss.Position);
        Assert.Null(texts.ShowText((TextType)6, default, default, animate: false));
    }

    [Fact]
    public void TheGhostCoatsEachPartOnceAndNeverTheShadow()
    {
        var player = AddPlayer();
        var renderers =
            player.Node.Find("Model")!.GetAllInChildren<Renderer>().ToLookup(each => each.Node.Name == "Shadow");
        Assert.Equal(2, renderers.Count);

        foreach (var isGhost in (bool[])[true, true, false, true])
        {
            player.SpecialEffects.GhostEnabled = isGhost;
            Assert.All(renderers[false], part => Assert.Equal(isGhost ? 2 : 1, part.Materials.Count));
            Assert.All(renderers[true], shadow => Assert.Single(shadow.Materials));
        }
    }

    [Fact]
    public void TheNameRingNamesTheCardAndIsReadFromTheCamerasEnd()
    {
        var auras = AddPlayer().Auras;
        var name = auras.GroundAura.GetInChildren<Text>()!;
        (string Language, PlayerCard? Card, string Name)[] cases =
        [
            (Localiser.English, null, "ROOKIE"), (Localiser.English, CardManager.Instance.Rookie, "ROOKIE"),
            (Localiser.French, CardManager.Instance.Rookie, "RECRUE"), (Localiser.French, new() { lastName = "Bélanger" }, "BÉLANGER"),
        ];
        foreach (var (language, card, shown) in cases)
        {
            Localiser.Language = language;
            auras.ShowPlayersNameUI(show: true, card, showRing: false);
            Assert.Equal((shown, false), (name.Value, auras.GroundAura.Children[0].IsActive));
        }

        foreach (var cameraZ in (float[])[-15, 15])
        {
            Camera.Main!.Node.Position = new(9, 8, cameraZ);
            auras.HandleUpdate();
            Assert.Equal(-Math.Sign(cameraZ), auras.GroundAura.Up.Z, 0.001);
        }
    }

    [Fact]
    public void EveryMeshOfTheFinalsStadiumBuildsAndItsFlashesKeepGoing()
    {
        var field = Scene.Add(Field.BuildIronCup());
        foreach (var mesh in field.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(each => each.Mesh))
        {
            Assert.NotEmpty(mesh.Indices);
            Assert.True(Array.TrueForAll(mesh.Vertices, vertex => float.IsFinite(vertex.Position.Length())), mesh.Name);
        }

        var flashes = field.GetInChildren<CameraFlash>()!.Node.Children;
        _pilot.Wait(10);
        _pilot.Until(() => flashes.Any(flash => flash.LocalScale.X > 0.5f), seconds: 1);
        Assert.Contains(flashes, flash => flash.LocalScale.X == 0);
    }

    [Fact]
    public void ALinemansNameKeepsOffTheHelmetAndNumberOfTheManAcrossFromHim()
    {
        var (lineman, across) = (AddPlayer(), AddPlayer());
        var camera = Camera.Main!;
        camera.Node.Position = new(0, 9, -12);
        camera.Node.LookAt(new(0, 0, 3));
        (lineman.formationPosition, lineman.Node.Position) = (Enums.FormationPosition.DefensiveLine, new(0, 0, 1));
        lineman.Node.EulerAngles = new(0, 180, 0);
        lineman.Auras.ShowPlayersNameUI(show: true, new() { lastName = "Vadeboncoeur" }, showRing: false);
        var name = lineman.Auras.Name.Node;
        Vector2? alone = null;
        foreach (var (aside, moves) in ((float, bool)[])[(6, false), (0, true)])
        {
            across.Node.Position = new(aside, 0, 0);
            _pilot.Step();
            var middle = camera.WorldToScreen(name.Position).XY();
            var size = new Vector2(lineman.Auras.NameWidth * FieldNames.Scale(lineman.Auras.Name), FieldNames.Size);
            var hisHelmet = HelmetAndNumber(camera, across);
            Assert.Equal(moves, Rect.Around(alone ??= middle, size * Screen.Scale).Overlaps(hisHelmet));
            Assert.False(Rect.Around(middle, size * Screen.Scale).Overlaps(hisHelmet));
            Assert.Equal(moves, Vector2.Distance(middle, alone.Value) > 1);
        }
    }

    [Fact]
    public void ABallCarriersBadgeStaysOverHisHeadUnlessItWouldSitOnTheManInFront()
    {
        var (carrier, ahead) = (AddPlayer(), AddPlayer());
        var camera = Camera.Main!;
        camera.Node.Position = new(0, 6, -10);
        camera.Node.LookAt(new(0, 1, 3));
        carrier.Badges.ShowPrimary();
        var badge = carrier.Badges.Node.Find("Primary")!;
        foreach (var (aside, moves) in ((float, bool)[])[(6, false), (0, true)])
        {
            ahead.Node.Position = new(aside, 0, 1.5f);
            _pilot.Step();
            var rest = carrier.Badges.PrimaryRest;
            var placed = OnScreen(camera, badge.Position, badge.WorldScale.X * PlayerSkillBadges.PrimarySize);
            var restPlace = OnScreen(camera, rest.Middle, rest.Width);
            Assert.Equal(moves, restPlace.Overlaps(HelmetAndNumber(camera, ahead)));
            Assert.False(placed.Overlaps(HelmetAndNumber(camera, ahead)));
            Assert.Equal(moves, Vector2.Distance(placed.Center, restPlace.Center) > 1);
        }
    }

    /// <summary>In pixels: a square as wide as so many yards in the world.</summary>
    private static Rect OnScreen(Camera camera, Vector3 middle, float width)
    {
        var centre = camera.WorldToScreen(middle).XY();
        var side = camera.WorldToScreen(middle + camera.Node.Right * width).XY();
        return Rect.Around(centre, new(Vector2.Distance(side, centre)));
    }

    /// <summary>In pixels: from the top of his helmet down to his chest, where his number is.</summary>
    private static Rect HelmetAndNumber(Camera camera, Player player)
    {
        var (head, chest) = (OnScreen(camera, player.Node.Find("Limbs/Head")!.Position, 0.6f),
            OnScreen(camera, player.Node.Find("Limbs/Chest")!.Position, 0.6f));
        return new(Vector2.Min(head.Min, chest.Min), Vector2.Max(head.Max, chest.Max));
    }

    private Player AddPlayer()
    {
        var player = Assets.Require<Template>(Player.TemplatePath).Instantiate().Require<Player>();
        player.Avatar.Init(Team.Belcourt, Gender.Male);
        player.Avatar.Refresh();
        _pilot.Step();
        return player;
    }
}
