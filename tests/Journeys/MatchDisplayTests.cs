using IronCup.Enums;
using IronCup.Frame;
using IronCup.Match;

namespace IronCup.Journeys;

/// <summary>What the display, the selector and the controls hold over the pitch, and how they move.</summary>
public sealed class MatchDisplayTests : MatchTest
{
    private static readonly Dictionary<string, Action<Piloting.Pilot>> Stages = new()
    {
        ["HeaderBar"] = pilot =>
        {
            (pilot.Match.homeScore, pilot.Match.awayScore) = (14, 9);
            pilot.PlaceBall(73);
        },
        ["Powerups"] = pilot => pilot.PlaceBall(73),
        ["KickMeter"] = pilot => pilot.StartPlay("FIELD GOAL", yard: 80),
        ["MakeNoiseFrame"] = pilot =>
        {
            pilot.StartPlay("FIELD GOAL", yard: 80, isDefending: true);
            pilot.Find("MakeNoise");
        },
    };

    /// <summary>
    /// Every text within a panel belongs to one of the elements that it holds: the score bug's scores and ball line,
    /// the power-up bar's buttons; the kick meter and the make-noise button's frame hold none.
    /// </summary>
    [Theory]
    [InlineData("HeaderBar", "Score", "BallPosition")]
    [InlineData("Powerups", "Freeze", "Adrenaline", "Ghost", "Boomball")]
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

    private static IEnumerable<Node> Between(Node node, Node ancestor)
    {
        for (var each = node; each is not null && each != ancestor; each = each.Parent)
            yield return each;
    }
}
