using IronCup.Art;
using IronCup.CardsUi;
using IronCup.Frontend;

namespace IronCup.Journeys;

public sealed class TutorialLayoutTests
{
    /// <summary>The least distance between the edge of the screen and anything on it, in canvas units.</summary>
    private const float Margin = 28;

    private static readonly string[] BoxParts = ["Panel", "Portrait", "NameTag", "TutorialContinue"];

    /// <summary>
    /// Screens as square and as wide as are supported: the coach's box moves with the screen's edges, and the band
    /// between the header bar and the lineup's first row is at its narrowest from 16:9 on.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheCoachKeepsClearOfTheScreensEdgesAndOfTheCardsHeShows(int width, int height)
    {
        using var pilot = new Pilot(new PilotOptions { Size = new(width, height) });
        pilot.StartBeforeCardTutorial();
        pilot.Tap("MyTeam");
        List<string> strays = [];
        pilot.PlayCardTutorial((step, text) =>
        {
            pilot.Wait(1);
            var inside = new Rect(Vector2.Zero, Screen.Size).Grown(new Vector2(-Margin * Screen.Scale));
            var parts = Scene.Find<FTUXDialogBox>()!.Node.SelfAndDescendants().OfType<UiNode>()
                .Where(node => BoxParts.Contains(node.Name) && node.IsActiveInHierarchy).ToList();
            strays.AddRange(parts.Where(node => inside.Intersect(node.ScreenRect) != node.ScreenRect)
                .Select(node => $"{step}-{text} {node.Name} off the edge"));
            if (step != TutorialSteps.RosterIntro)
                return;

            // The whole offence is lifted to be seen, under a header bar whose titles and controls stay readable.
            var header = new Rect(new(0, Screen.Height - Space.Header * Screen.Scale), Screen.Size);
            var cards = Scene.Find<FormationBoard>()!.OffenceSlots.Select(slot => slot.UiNode.ScreenRect).ToList();
            strays.AddRange(parts.Where(node => node.ScreenRect.Overlaps(header))
                .Select(node => $"{step}-{text} {node.Name} over the header"));
            strays.AddRange(parts.Where(node => cards.Any(node.ScreenRect.Overlaps))
                .Select(node => $"{step}-{text} {node.Name} over a card"));
        });

        Assert.Empty(strays);
    }
}
