/*
 * Checks what is drawn in the world around the players: event texts, the ghost coat, name rings,
 * badges, and the finals stadium's meshes and camera flashes. xUnit makes a new instance for each
 * test, so each starts with its own Pilot at the main menu and disposes it at the end. A test adds
 * nodes to the Scene, or takes a dressed player from AddPlayer, changes something, and in most
 * cases lets the Pilot step frames or wait seconds before it reads the result.
 */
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
        // The follow offset is one unit up, so this spot puts the text at (1, 3, 3) and overrides
        // the position given to ShowText for as long as the ball exists.
        var ball = Scene.Add(new Node().Placed(1, 2, 3));
        var rouge = texts.ShowText(TextType.Rouge, default, new(0, 180, 0), animate: false)!;
        Assert.Equal([true, false], rouge.Children.Select(wording => wording.IsActive));
        texts.FollowObject(ball, Vector3.UnitY);

        Localiser.Language = Localiser.French;
        var miss = texts.ShowText(TextType.FieldGoalBad, new(0, 8, 55), default, animate: true)!;
        // The animated text must have grown to its full scale of one within this second, and the
        // rouge must have given way to it.
        _pilot.Wait(1);
        Assert.False(rouge.IsActive);
        Assert.Equal([false, true], miss.Children.Select(wording => wording.IsActive));
        Assert.Equal((new Vector3(1, 3, 3), Vector3.One), (miss.Position, miss.WorldScale));

        ball.DestroyNow();
        // The returned node is not needed: a second request for the same type reuses the one held
        // in miss, which now stands where it was asked to because its target is gone.
        texts.ShowText(TextType.FieldGoalBad, new(0, 8, 55), default, animate: false);
        _pilot.Step();
        Assert.Equal(new(0, 8, 55), miss.Position);
        // A type without a text yields null rather than an exception.
        Assert.Null(texts.ShowText((TextType)6, default, default, animate: false));
    }

    [Fact]
    public void TheGhostCoatsEachPartOnceAndNeverTheShadow()
    {
        var player = AddPlayer();
        var renderers =
            player.Node.Find("Model")!.GetAllInChildren<Renderer>().ToLookup(each => each.Node.Name == "Shadow");
        // Both groups must exist, because a lookup gives an empty sequence for a missing key and
        // Assert.All passes on an empty sequence.
        Assert.Equal(2, renderers.Count);

        // Switching on twice must not add a second coat, and switching on again after off must
        // bring the coat back.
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
            (Localiser.English, null, "ROOKIE"), (Localiser.French, CardManager.Instance.Rookie, "ROOKIE"),
            (Localiser.French, new() { lastName = "Bélanger" }, "BÉLANGER"),
        ];
        foreach (var (language, card, shown) in cases)
        {
            Localiser.Language = language;
            auras.ShowPlayersNameUI(show: true, card, showRing: false);
            Assert.Equal((shown, false), (name.Value, auras.GroundAura.Children[0].IsActive));
        }

        // The ring's text turns with the side of the field the camera is on: yaw 0 from negative
        // Z, 180 from positive Z.
        foreach (var (cameraZ, yaw) in ((float, float)[])[(-15, 0), (15, 180)])
        {
            Camera.Main!.Node.Position = new(9, 8, cameraZ);
            auras.HandleUpdate();
            var expected = Rotations.Euler(90, yaw, 0);
            // A quaternion and its negative are the same rotation, so the absolute dot product is
            // compared with 1 instead of the components.
            Assert.Equal(1, MathF.Abs(Quaternion.Dot(expected, auras.GroundAura.Rotation)), 0.0001f);
        }
    }

    [Fact]
    public void EveryNameOfTheCatalogueLiesWholeInsideItsRingAndAShortOneIsLarger()
    {
        var auras = AddPlayer().Auras;
        Camera.Main!.Node.Position = new(0, 9, -12);
        var names = CardManager.Instance.GetPlayerCards(includeUnCollectable: true).DistinctBy(card => card.lastName);
        var sizes = new List<(float Width, float Size)>();
        foreach (var card in names)
        {
            auras.ShowPlayersNameUI(show: true, card, showRing: true);
            _pilot.Step();
            Assert.Equal(card.lastName.ToUpperInvariant(), auras.Name.Value);
            Assert.DoesNotContain(_pilot.Blemishes(), fault => fault.Contains("on the field"));
            // Dividing by the style's size gives a width that depends on the wording alone, which
            // is what the names are sorted by below.
            sizes.Add((auras.Name.NaturalWidth / auras.Name.Style.Size, DrawnSize(auras.Name)));
        }

        // Wider names are smaller, and most are well larger than the widest, whose width the ring sets.
        var bySize = sizes.OrderBy(name => name.Width).Select(name => name.Size).ToList();
        Assert.Equal(bySize.OrderDescending(), bySize);
        Assert.InRange(bySize[0] / bySize[^1], 1.6f, float.PositiveInfinity);
        Assert.InRange(bySize[bySize.Count / 2] / bySize[^1], 1.2f, float.PositiveInfinity);

        // The rest proves that the check in the loop can fail: a name moved 30 units down must be
        // reported as reaching out, and an overlong one as cut.
        auras.Name.UiNode.At(0, -30);
        _pilot.Step();
        Assert.Contains(_pilot.Blemishes(), fault => fault.Contains("on the field reaches"));
        auras.Name.Value = "MERRIWEATHERSTONEBRIDGE-COURTEMANCHE";
        _pilot.Step();
        Assert.Contains(_pilot.Blemishes(), fault => fault.Contains("on the field is cut"));
    }

    /// <summary>In canvas units: the size at which a one-line text is drawn once it has shrunk to its box.</summary>
    private static float DrawnSize(Text text)
    {
        // The tighter of width and height decides, and text is never enlarged. At size 40 with a
        // natural width of 200 in a box of 100 by 40, the factors are 1, 0.5 and 1.25, so it is
        // drawn at 20.
        var box = text.UiNode.Rect.Size;
        var size = text.Style.Size;
        return size * MathF.Min(1, MathF.Min(box.X / text.NaturalWidth, box.Y / (size * 0.8f)));
    }

    [Fact]
    public void ABadgeStaysOverHisHeadAndTurnsOnlyAboutTheVertical()
    {
        var (carrier, ahead) = (AddPlayer(), AddPlayer());
        var camera = Camera.Main!;
        var badges = carrier.Badges.Node;
        // Each case shows a different badge, and the camera changes ends between them.
        foreach (var (cameraZ, badge) in ((float, string)[])[(-10, "Primary"), (10, "Secondary"), (-10, "Quaternary")])
        {
            camera.Node.Position = new(0, 14, cameraZ);
            camera.Node.LookAt(new(0, 1, 0));
            carrier.Badges.ShowBadge(badge == "Primary", badge == "Secondary", false, badge == "Quaternary");
            // The second player first stands six units aside, on the camera's side of the carrier,
            // to give a reference position for the badge.
            ahead.Node.Position = new(6, 0, MathF.Sign(cameraZ) * 1.5f);
            _pilot.Step();
            var shown = badges.Find(badge)!;
            var alone = shown.Position - carrier.Node.Position;

            // Now he stands in line with the carrier, and the badge must not move to avoid him.
            ahead.Node.Position = ahead.Node.Position with { X = 0 };
            _pilot.Step();
            Assert.InRange(Vector3.Distance(alone, shown.Position - carrier.Node.Position), 0, 0.001f);
            // The camera looks steeply down, yet the badge stays upright. Its forward axis points
            // away from the camera, so with the camera at Z -10 its Z is 1.
            Assert.InRange(Vector3.Distance(Vector3.UnitY, shown.Up), 0, 0.001f);
            Assert.Equal(MathF.Sign(cameraZ), -shown.Forward.Z, 0.001f);
        }
    }

    [Fact]
    public void EveryMeshOfTheFinalsStadiumBuildsAndItsFlashesKeepGoing()
    {
        var field = Scene.Add(Field.BuildIronCup());
        foreach (var mesh in field.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(each => each.Mesh))
        {
            Assert.NotEmpty(mesh.Indices);
            // A NaN or infinite coordinate makes the length non-finite too, so one test covers all
            // three axes.
            Assert.True(Array.TrueForAll(mesh.Vertices, vertex => float.IsFinite(vertex.Position.Length())), mesh.Name);
        }

        var flashes = field.GetInChildren<CameraFlash>()!.Node.Children;
        // After ten seconds a flash must still light up within one more, while another is at scale
        // zero, so they neither die out nor all fire together.
        _pilot.Wait(10);
        _pilot.Until(() => flashes.Any(flash => flash.LocalScale.X > 0.5f), seconds: 1);
        Assert.Contains(flashes, flash => flash.LocalScale.X == 0);
    }

    private Player AddPlayer()
    {
        // The avatar needs its team and gender before Refresh, and the step lets a frame run
        // before a test looks at the player.
        var player = Assets.Require<Template>(Player.TemplatePath).Instantiate().Require<Player>();
        player.Avatar.Init(Team.Belcourt, Gender.Male);
        player.Avatar.Refresh();
        _pilot.Step();
        return player;
    }
}
