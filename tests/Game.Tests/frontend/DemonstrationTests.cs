/*
 * Tests the animated lessons of the tutorial at three levels: the poses a Demonstration gives its
 * players, the photographs the slides need, and the cover over the first film. The pose test
 * builds a film by hand and jumps to chosen times with Pose, while the other two open the tutorial
 * modal and let the Pilot run its frames. Sprite names and render texture requests stand in for
 * looking at the picture.
 */
using IronCup.Frame;

namespace IronCup.Frontend.Tests;

public sealed class DemonstrationTests : IDisposable
{
    private readonly Pilot _pilot = new();

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void PlayersFaceTheOtherSideUntilTheyRunThenFaceAlongTheirRunUntilTheyFall()
    {
        var film = new Demonstration();
        // Each waypoint is a time followed by two coordinates. The back runs along the first axis
        // from 1 to 2, stands until 3, then runs down the second axis until 4.
        var back = film.Carry(film.Player(28, isHome: true, (1, 0, 0), (2, 200, 0), (3, 200, 0), (4, 200, -200)),
            from: 1);
        var tackler = film.Player(52, isHome: false, (1, 0, 100), (3, -200, 100));
        var lineman = film.Player(66, isHome: true, [(1, 0, -50), (5, 20, -50)], isLineman: true);
        film.Fall(back, at: 4.5f);

        (float Time, string Back, string Tackler, string Lineman)[] moments =
        [
            (0.5f, "Ready0", "Ready4", "ThreePoint0"),
            (1.5f, "Stride.WithBall2", "Stride.6", "Blocking0"),
            (2.5f, "ReadyWithBall2", "Stride.6", "Blocking0"),
            (3.5f, "Stride.WithBall4", "Ready6", "Blocking0"),
            (4.6f, "DivingWithBall4", "Ready6", "Blocking0"),
            (6, "ProneWithBall4", "Ready6", "Blocking0"),
        ];
        // The final digit is the facing: 0 and 4 are the two sides' starting directions, 2 and 6
        // point up and down the first axis. The dot in "Stride." is a regex wildcard, so any one
        // character passes there. The lineman keeps "Blocking0" even while he drifts 20 units.
        foreach (var (time, expected, tackling, blocking) in moments)
        {
            film.Pose(time);
            Assert.Matches($"^Lesson28{expected}$", Picture(back));
            Assert.Matches($"^Lesson52{tackling}$", Picture(tackler));
            Assert.Matches($"^Lesson66{blocking}$", Picture(lineman));
        }

        static string Picture(UiNode player) => player.GetInChildren<Image>()!.Sprite!.Name;
    }

    [Fact]
    public void HowToPlayAsksForEveryPhotographAheadOfTheFrameThatShowsIt()
    {
        _pilot.StartAtMainMenu();
        // Empties the queue of requests left by the main menu, so that they do not count as asked
        // for by the tutorial.
        while (RenderTexture.TakeWanted(out _, out _))
        {
        }

        var modal = ViewManager.LoadModal(Modals.Tutorial)!.View<TutorialModalView>()!.Node;
        var films = modal.GetAllInChildren<TutorialSlide>(includeInactive: true);
        HashSet<Texture> asked = [], shown = [], late = [];
        foreach (var film in films)
        {
            if (film != films[0])
                _pilot.Tap("Slides/Next");
            for (var frame = 0; frame < Demonstration.Length * Time.FrameRate; frame++)
            {
                _pilot.Step();
                foreach (var figure in film.Node.GetAllInChildren<Image>())
                {
                    // The call to shown.Add comes first so that a photograph is judged at its
                    // first appearance and not again.
                    if (figure is { Node.IsActiveInHierarchy: true, Sprite.Texture: RenderTexture photo }
                        && shown.Add(photo) && !asked.Contains(photo))
                    {
                        late.Add(photo);
                    }
                }

                // Requests are collected after the figures are checked, so a photograph first
                // requested in the very frame that shows it counts as late.
                while (RenderTexture.TakeWanted(out var photo, out _))
                    asked.Add(photo);
            }
        }

        Assert.NotEmpty(shown);
        Assert.Empty(late.Select(photo => photo.Name));
    }

    /// <summary>The cover over the films stands whole until half a second into the first, then goes at once.</summary>
    [Fact]
    public void HowToPlaysCoverStandsWholeUntilHalfASecondIntoTheFirstFilm()
    {
        _pilot.StartAtMainMenu();
        var modal = _pilot.Open(Modals.Tutorial).view!.Node;
        var film = modal.GetAllInChildren<TutorialSlide>(includeInactive: true)[0].Node.Require<VideoPlayer>();
        var cover = modal.SelfAndDescendants().OfType<UiNode>().Single(node => node.Name == "Cover");
        _pilot.Wait(1);
        var seen = new List<string> { $"before {Look()}" };

        // Seconds into the film.
        foreach (var moment in new[] { 0, 0.2f, 0.45f, 0.55f, 1 })
        {
            _pilot.Until(() => film.IsPlaying && film.Position >= moment);
            seen.Add($"{moment} {Look()}");
        }

        Assert.Equal(["before whole", "0 whole", "0.2 whole", "0.45 whole", "0.55 gone", "1 gone"], seen);

        string Look() =>
            !cover.IsActiveInHierarchy ? "gone" : cover.Opacity == 1 ? "whole" : $"faded to {cover.Opacity}";
    }
}
