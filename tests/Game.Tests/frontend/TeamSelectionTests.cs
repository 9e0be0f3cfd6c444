using IronCup.Art;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend.Tests;

public sealed class TeamSelectionTests : IDisposable
{
    private readonly Pilot _pilot = new();

    public TeamSelectionTests() => _pilot.StartAtMainMenu(Team.Prairieland);

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void EachNotchOfTheWheelGlidesTheNeighbouringClubToRestInTheCentre()
    {
        _pilot.Open(GameScreen.TeamSelection);
        var buttons = _pilot.Until<TeamSelectionScreenView>().Node.GetAllInChildren<TeamButton>().ToList();
        _pilot.Until(() => !Transition.Instance.IsTransitioning);
        _pilot.Wait(0.5f);
        var start = buttons.FindIndex(button => button.Team == Team.Prairieland);
        var spacing = buttons[1].UiNode.ScreenRect.Center.X - buttons[0].UiNode.ScreenRect.Center.X;
        var largestStep = 0f;

        foreach (var (notches, expected) in new[] { (-1f, start + 1), (-1f, start + 2), (2f, start) })
        {
            _pilot.WheelAt(Screen.Size / 2, notches);
            for (var frame = 0; frame < 60; frame++)
            {
                var before = Offset(buttons[expected]);
                _pilot.Step();
                largestStep = MathF.Max(largestStep, MathF.Abs(Offset(buttons[expected]) - before));
            }

            Assert.Equal(0, Offset(buttons[expected]), 0.5);
        }

        Assert.InRange(largestStep, 1, spacing / 3);

        float Offset(TeamButton button) => button.UiNode.ScreenRect.Center.X - Screen.Size.X / 2;
    }

    /// <summary>
    /// A flick lets the row glide on and snap to the club nearest the centre. The snap grows and selects that club
    /// alone: every other button keeps the size and state that the row's last pass while moving gave it.
    /// </summary>
    [Fact]
    public void ASnapGrowsTheCentredClubAndLeavesTheOthersAsTheLastPassLeftThem()
    {
        _pilot.Open(GameScreen.TeamSelection);
        var view = _pilot.Until<TeamSelectionScreenView>();
        var buttons = view.Node.GetAllInChildren<TeamButton>().ToList();
        var scroll = view.Node.GetInChildren<ScrollView>()!;
        _pilot.Until(() => !Transition.Instance.IsTransitioning);
        _pilot.Wait(0.5f);

        // Short and quick, in pixels: the row glides past the next club and comes to rest short of a third.
        var from = Screen.Size / 2;
        for (var frame = 0; frame <= 3; frame++)
            _pilot.Point(from - new Vector2(15 * frame, 0), isDown: true);
        _pilot.Point(from - new Vector2(45, 0), isDown: false);
        var lastPass = Looks();
        for (var frame = 0; frame < 300 && scroll.Velocity != Vector2.Zero; frame++)
        {
            lastPass = Looks();
            _pilot.Step();
        }

        _pilot.Step();
        var focused = buttons.IndexOf(buttons.MinBy(button => MathF.Abs(button.UiNode.ScreenRect.Center.X - from.X))!);
        // The glide ends with a neighbour still partly grown, which is what the snap must leave as it stands.
        var others = lastPass.Where((_, index) => index != focused);
        Assert.Contains(others, look => !look.Contains($" {TeamButton.Size.X} "));
        var expected = lastPass.ToList();
        expected[focused] = Look(buttons[focused], TeamButton.Size.X * 1.175f, isSelected: true);
        Assert.Equal(expected, Looks());

        List<string> Looks() => buttons.ConvertAll(button =>
            Look(button, button.rect.SizeDelta.X, button.Node.GetInChildren<TileLook>()!.IsSelected));

        static string Look(TeamButton button, float width, bool isSelected) =>
            $"{button.Team} {MathF.Round(width, 2)} {(isSelected ? "selected" : "plain")}";
    }
}
