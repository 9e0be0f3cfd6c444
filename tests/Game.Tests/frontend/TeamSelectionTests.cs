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
}
