using IronCup.Enums;
using IronCup.Frame;
using IronCup.Match;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Journeys;

/// <summary>What the display, the selector and the controls hold over the pitch, and how they move.</summary>
public sealed class MatchDisplayTests : MatchTest
{
    /// <summary>In yards over a player's feet: the top of a standing player's helmet.</summary>
    private static readonly Vector3 Helmet = new(0, 2, 0);

    private static readonly Dictionary<string, Action<Piloting.Pilot>> Stages = new()
    {
        ["HeaderBar"] = pilot =>
        {
            (pilot.Match.homeScore, pilot.Match.awayScore) = (14, 9);
            pilot.PlaceBall(73);
        },
        ["Powerups"] = pilot => pilot.PlaceBall(73),
        ["Categories"] = pilot =>
        {
            pilot.PlaceBall(73);
            pilot.Tap("Huddle");
        },
        ["KickMeter"] = pilot => pilot.StartPlay("FIELD GOAL", yard: 80),
        ["MakeNoiseFrame"] = pilot =>
        {
            pilot.StartPlay("FIELD GOAL", yard: 80, isDefending: true);
            pilot.Find("MakeNoise");
        },
    };

    /// <summary>
    /// Every text within a panel belongs to one of the elements that it holds: the score bug's scores and ball line,
    /// the power-up bar's buttons, the huddle's categories; the kick meter and the make-noise button's frame hold
    /// none.
    /// </summary>
    [Theory]
    [InlineData("HeaderBar", "Score", "BallPosition")]
    [InlineData("Powerups", "Freeze", "Adrenaline", "Ghost", "Boomball")]
    [InlineData("Categories", "1_Passing", "2_Running", "3_SpecialTeams")]
    [InlineData("KickMeter")]
    [InlineData("MakeNoiseFrame")]
    public void APanelShowsNoTextButThatOfTheElementsItHolds(string panel, params string[] elements)
    {
        Stages[panel](Pilot);
        var holder = Pilot.Find(panel);
        Pilot.Wait(1);

        var strays = Pilot.Visible
            .Where(node => node.Get<Text>() is { Value: not "" } && node.IsWithin(holder)
                && !Between(node, holder).Any(each => elements.Contains(each.Name)))
            .Select(node => $"{node.Name} \"{node.Get<Text>()!.Value}\"");
        Assert.Empty(strays);
    }

    [Fact]
    public void TheChampionsPanelShowsTheWinnersLogoAndNothingElse()
    {
        Match.weekType = WeekEnum.IronCup;
        Pilot.StartMatch(type: GameType.Season);
        Pilot.FinishMatch(homeScore: 16, awayScore: 8);
        var panel = Pilot.Find("PlaySelector/Champions");
        Pilot.Wait(1);

        var selector = ViewManager.FindView(Scene.Find<PlaySelectorModalView>()!)!.view!.Node;
        var shown = Pilot.Visible.Where(node => node.IsWithin(selector)
            && (node.Get<Image>() is { Sprite: not null, Color.A: > 0 } || node.Get<Text>() is { Value: not "" }));
        var logo = Assert.Single(shown);
        Assert.True(logo.IsWithin(panel));
        Assert.Equal(Match.homeTeam!.LogoInGame, logo.Require<Image>().Sprite);
        Assert.DoesNotContain(selector.GetAllInChildren<Particles>(), particles => particles.Node.IsActiveInHierarchy);
    }

    /// <summary>
    /// The score, the instruction line and the countdown keep their size, and the countdown its colour, through
    /// the changes that they show.
    /// </summary>
    [Fact]
    public void NeitherTheScoreNorTheSubtextNorTheCountdownPopsPulsesOrReddens()
    {
        Pilot.PlaceBall(73);
        var hud = Pilot.Until<GameHUDView>();
        var countdown = Pilot.Until<PlaySelectionAutoTimer>();
        var (score, timer) = (Pilot.Find("Home/Score"), countdown.Node);
        hud.ShowSubtext(true);
        var subtext = Pilot.Find("Subtext");
        var ring = timer.GetAllInChildren<Image>().Single(image => image.Fill == Fill.Radial);
        var colour = ring.Color;

        var sizes = new List<(string Name, Vector3 Scale)>();
        var colours = new List<Color>();
        Match.homeScore = 7;
        MessageBus.Send(MessageNames.ForceModelChanged);
        Pilot.Until(() =>
        {
            foreach (var node in (Node[])[score, subtext, timer])
                sizes.Add((node.Name, node.LocalScale));
            colours.Add(ring.Color);
            return countdown.TimeLeft < 1;
        }, seconds: 15);

        Assert.All(sizes, size => Assert.True(size.Scale == Vector3.One, $"{size.Name} is scaled {size.Scale}."));
        Assert.All(colours, each => Assert.Equal(colour, each));
    }

    /// <summary>
    /// Once it has come in, nothing on the turn's banner or on the huddle's categories moves or changes by itself.
    /// </summary>
    [Theory]
    [InlineData("Banner")]
    [InlineData("Categories")]
    public void APanelStandsStillOnceItHasComeIn(string panel)
    {
        if (panel == "Banner")
            Pilot.StartMatch();
        else
            Stages[panel](Pilot);
        var holder = Pilot.Find(panel);
        Pilot.Wait(0.6f);

        // The turn's banner stands for 3 s.
        var first = Still();
        for (var frame = 0; frame < 1.9f * Time.FrameRate; frame++)
        {
            Pilot.Step();
            var now = Still();
            Assert.Empty(now.Except(first).Select(each => each.Path));
            Assert.Equal(first.Count, now.Count);
        }

        List<(string Path, Matrix4x4 Place)> Still() =>
            [.. Pilot.Visible.Where(node => node.IsWithin(holder)).Select(node => (node.Path, node.WorldMatrix))];
    }

    /// <summary>
    /// From each of the match's cameras, every badge on show lies nearer the top of its own player's helmet than any
    /// other player's: over the field before the snap, behind the passer after it, over the defence and behind the
    /// kicker.
    /// </summary>
    [Theory]
    [InlineData("SLANTS", false, false)]
    [InlineData("SLANTS", false, true)]
    [InlineData("DIVE", true, false)]
    [InlineData("FIELD GOAL", false, false)]
    public void EachBadgeOnShowReadsAsItsOwnPlayers(string play, bool isDefending, bool isSnapped)
    {
        var down = Pilot.StartPlay(play, yard: 70, isDefending);
        if (isSnapped)
        {
            Pilot.Press(Key.Space);
            Pilot.Until(() => down.BallCarrier is { Badges.IsPrimaryShown: true, formationPosition: Position.Quarterback });
            Pilot.Wait(0.5f);
        }

        var players = down.OffensePlayers.Concat(down.DefensePlayers).ToList();
        var shown = players.Select(player => (player, badge: player.Badges.Node.GetAllInChildren<Image>()
                .Select(image => (UiNode)image.Node).FirstOrDefault(node => node.IsActiveInHierarchy)))
            .Where(each => each.badge is not null).ToList();
        Assert.NotEmpty(shown);
        foreach (var (player, badge) in shown)
        {
            var centre = OnScreen(badge!.ToWorld(new(badge.Rect.Center, 0)));
            var nearest = players.MinBy(other => Vector2.Distance(centre, OnScreen(other.Node.Position + Helmet)))!;
            Assert.True(nearest == player, $"The {player.formationPosition}'s badge at {centre} reads as the " +
                $"{nearest.formationPosition}'s.");
        }
    }

    private static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY();

    private static IEnumerable<Node> Between(Node node, Node ancestor)
    {
        for (var each = node; each is not null && each != ancestor; each = each.Parent)
            yield return each;
    }
}
