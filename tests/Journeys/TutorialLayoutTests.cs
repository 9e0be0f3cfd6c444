using IronCup.Frontend;

namespace IronCup.Journeys;

public sealed class TutorialLayoutTests
{
    /// <summary>The least distance between the edge of the screen and anything on it, in canvas units.</summary>
    private const float Margin = 28;

    /// <summary>Screens as square and as wide as are supported: the coach's box moves with the screen's edges.</summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheCoachKeepsClearOfTheScreensEdges(int width, int height)
    {
        using var pilot = new Pilot(new PilotOptions { Size = new(width, height) });
        pilot.StartBeforeCardTutorial();
        pilot.Tap("MyTeam");
        List<string> strays = [];
        pilot.PlayCardTutorial((step, text) =>
        {
            pilot.Wait(1);
            var inside = new Rect(Vector2.Zero, Screen.Size).Grown(new Vector2(-Margin * Screen.Scale));
            string[] parts = ["Panel", "Portrait", "TutorialContinue"];
            strays.AddRange(Scene.Find<FTUXDialogBox>()!.Node.SelfAndDescendants().OfType<UiNode>()
                .Where(node => parts.Contains(node.Name) && inside.Intersect(node.ScreenRect) != node.ScreenRect)
                .Select(node => $"{step}-{text} {node.Name}"));
        });

        Assert.Empty(strays);
    }
}
