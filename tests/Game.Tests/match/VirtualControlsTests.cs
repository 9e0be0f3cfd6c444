/*
 * Drives the on-screen match controls by pointer, as a player's finger would, and reads back what
 * they report. The constructor goes to the main menu, clears its views and background, and records
 * the kicks that the meter completes. The tests then show one control through
 * VirtualControls.Instance, point or tap through the Pilot, and check the kick, direction, press
 * or marker that results. As xUnit builds a new instance for each test, _kicks starts empty.
 */
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Match.Tests;

public sealed class VirtualControlsTests : IDisposable
{
    private readonly Pilot _pilot = new();
    private readonly List<(float Strength, float Accuracy)> _kicks = [];

    public VirtualControlsTests()
    {
        _pilot.StartAtMainMenu();
        ViewManager.PopViews();
        ViewManager.Instance.ShowTeamBackground(false);
        Meter.OnComplete += (strength, accuracy) => _kicks.Add((strength, accuracy));
    }

    private static VirtualControls Controls => VirtualControls.Instance;

    private static InputControllerKicking Meter => Controls.KickingController;

    public void Dispose() => _pilot.Dispose();

    /// <summary>
    /// At rating 60 and full power an aim of 215 misses and 160 hits. The same 215 hits once the
    /// rating is 99 or the strength falls to 0.6. A null aim leaves the needle alone, which still
    /// gives a kick, with accuracy 0.
    /// </summary>
    [Theory]
    [InlineData(60, 674, 160, 1, 1)]
    [InlineData(60, 674, 215, 1, 0)]
    [InlineData(99, 674, 215, 1, 1)]
    [InlineData(60, 400, 215, 0.6f, 1)]
    [InlineData(99, 400, null, 0.6f, 0)]
    public void TheWindowNarrowsWithStrengthAndWidensWithSkill(int rating, int power, int? aim, float strength,
        float accuracy)
    {
        Controls.ShowKickingController(true, rating);
        Click();
        // The needle moves in frames, so the tap comes 12 units early and the strength is compared
        // within 0.02.
        _pilot.Until(() => Meter.NeedleX >= power - 12);
        Click();
        // This tap follows the power tap at once and must not be taken for the aim, or the rows
        // that wait for 160 or 215 would fail.
        Click();
        if (aim is not null)
        {
            _pilot.Wait(0.22f);
            _pilot.Until(() => Meter.NeedleX <= aim);
            Click();
        }

        _pilot.Wait(2);
        // A tap after the kick is over must not report a second one.
        Click();
        var kick = Assert.Single(_kicks);
        Assert.Equal(strength, kick.Strength, 0.02f);
        Assert.Equal(accuracy, kick.Accuracy);
    }

    [Fact]
    public void AnUntouchedNeedleComesBackEvenWhenALongFrameCarriedItPastTheEnd()
    {
        Controls.ShowKickingController(true);
        Click();
        _pilot.Until(() => Meter.NeedleX > 640);
        // One step at twelve times the speed throws the needle past its end in a single frame,
        // where a check for an exact position would miss it.
        Time.Scale = 12;
        _pilot.Step();
        Time.Scale = 1;

        _pilot.Until(() => Meter.Phase == InputControllerKicking.State.Idle, 1.5f);
        Assert.Empty(_kicks);
    }

    [Fact]
    public void TheJoystickStopsAtItsRimAndSpringsBack()
    {
        Controls.ShowJoystick(true);
        var centre = _pilot.Find("Joystick").ScreenRect.Center;
        // Half deflection at 51 units puts the rim near 102, so the 400 used below lies far
        // outside and must read as 1. Up on the screen is Z in the world.
        _pilot.Point(centre + new Vector2(51, 0), isDown: true);
        Assert.Equal(0.5f, Controls.Joystick.MovementDirection.X, 0.01f);

        _pilot.Point(centre + new Vector2(0, 400), isDown: true);
        Assert.Equal(1, Controls.Joystick.MovementDirection.Z, 0.01f);

        _pilot.Point(centre + new Vector2(0, 400), isDown: false);
        Assert.Equal(Vector3.Zero, Controls.Joystick.MovementDirection);
    }

    [Fact]
    public void AButtonActsOnThePressUnlessItIsDisabled()
    {
        var presses = 0;
        Controls.SkillMoveButton.OnButtonPressed += () => presses++;
        Controls.ShowSkillMoveButton(true);
        var centre = _pilot.Find("SkillMove").ScreenRect.Center;
        _pilot.Point(centre, isDown: true);
        Assert.Equal(1, presses);

        // The release ends the first press, so that the tap on the disabled button is a press of
        // its own.
        _pilot.Point(centre, isDown: false);
        Controls.SkillMoveButton.SetEnabled(false);
        _pilot.TapAt(centre);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void MarkersStayOnTheScreenAndBelowTheScore()
    {
        _pilot.StartMatch();
        var header = _pilot.Find(GameHUDView.HeaderBarName).ScreenRect;
        var marker = Controls.DefensePlayerLocation;
        // A point within the screen needs no marker, hence alpha 0. The one at x = -200 lies off
        // the left edge, so the marker shows, turned by 90 degrees.
        Controls.SetDefensePlayerLocationPosition(new(600, 300, 0), 0);
        Assert.Equal(0, marker.Alpha);

        Controls.SetDefensePlayerLocationPosition(new(-200, 300, 0), 0);
        Assert.True(marker.Alpha > 0);
        Assert.Equal(90, Maths.Wrap(marker.Node.LocalEulerAngles.Z, 360), 0.1f);

        Controls.ShowPassIcons(true);
        // Far off the top right, the icon is held with its right edge at the screen's and its top
        // at most one icon height below the header bar.
        Controls.SetIconPosition(UIThrowIndiciator.Receiver2, new(5000, 5000, 0));
        var icon = _pilot.Find("PassIcon2").ScreenRect;
        Assert.Equal(Screen.Width, icon.Max.X, 0.5f);
        Assert.InRange(icon.Max.Y, header.Min.Y - icon.Size.Y, header.Min.Y);
    }

    private void Click() => _pilot.TapAt(Screen.Size / 2);
}
