/*
 * Builds the node tree of the pitch and fills in the private fields that the rest of Field works
 * with. Both public builders go through one Build and differ only in whether the match is the
 * final. The stadium is picked by an Occasion made from the session's two teams, and
 * PrepareStadium makes the same Occasion ahead of time, so the teams must be set in the session
 * before either runs.
 */
using IronCup.Art;
using IronCup.Art.Stadium;
using IronCup.Data;
using IronCup.Frame;
using IronCup.Match;

namespace IronCup.Sim;

public sealed partial class Field
{
    public const string TemplatePath = "Prefabs/Field";

    private const int FlashGroups = 3;
    private const int FlashesInGroup = 8;

    /// <summary>The field in its stadium, dressed for the two sides of the current match.</summary>
    [Template(TemplatePath)]
    public static Node Build() => Build(isFinal: false);

    public static Node BuildIronCup() => Build(isFinal: true);

    /// <summary>Prepares the stadium of the match about to start, while the screen before it shows.</summary>
    public static void PrepareStadium(bool isFinal)
    {
        StadiumModel.PrepareFor(OccasionOf(isFinal));
        (Assets.Require<Material>(BannersPath).MainTexture as PaintedTexture)?.PaintAhead();
    }

    private static Node Build(bool isFinal)
    {
        var stadium = StadiumModel.For(OccasionOf(isFinal));
        var field = new Field { _fieldMeshRenderer = stadium.Apron, _banners = stadium.Banners };
        field._fieldGrassMeshRenderers.Add(stadium.Grass);
        // One unit thick and centred half a unit down, so its top lies at height 0, where the
        // players stand.
        var ground = new BoxCollider
        {
            Center = new(0, -0.5f, 0),
            Size = new(Constants.Field.width, 1, Constants.Field.length),
        };
        var mouth = new BoxCollider { Center = GoalPosts.MouthCenter, Size = GoalPosts.MouthSize, IsTrigger = true };
        // The out arguments fill the markers and the tracking target while the children are made,
        // so the field is complete when the last With attaches it.
        return new Node(nameof(Field),
                stadium.Node,
                new Node("Line of Scrimmage").With(Ribbons.LineOfScrimmage(), out field._markerPlayStart),
                new Node("First Down").With(Ribbons.FirstDownLine(), out field._markerFirstDown),
                new Node("Tracking Target").As(out field._trackingTarget),
                new Node("Ground").With(ground).With(new GroundCollider()),
                new Node("Goal Mouth").With(mouth).With(new FieldGoalTargetCollider()),
                Text3D.Build())
            .Holding(Enumerable.Range(0, FlashGroups).Select(BuildFlashes))
            .With(field);
    }

    private static Occasion OccasionOf(bool isFinal)
    {
        var match = DataManager.Instance.GameSession;
        return new(ClubOf(match.homeTeam), ClubOf(match.awayTeam), isFinal);
    }

    /// <summary>
    /// A missing team still yields a club in the league's look, so a stadium can be built without
    /// both sides.
    /// </summary>
    private static Club ClubOf(TeamData? team) =>
        team is null ? new("TGX", TeamLook.League) : new(team.LocalizedNickname, team.Look);

    private static Node BuildFlashes(int group)
    {
        // The group number, 0 to 2, is the seed, which gives each group its own.
        var flashes = StadiumModel.BuildFlashes(FlashesInGroup, seed: group);
        return new Node("Crowd Flashes")
            .Holding(flashes.Select(flash => flash.With(new Billboard())))
            .With(new CameraFlash(flashes));
    }
}
