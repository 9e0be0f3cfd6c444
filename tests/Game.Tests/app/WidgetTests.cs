/*
 * Tests single widgets and components on an otherwise empty stage. The constructor pops the views,
 * and Show puts a widget on a canvas of its own and steps the world, so that its components are
 * running before a test acts. Time then moves through the pilot's waits, and the expected values
 * depend on how those waits add up.
 */
using IronCup.Data;
using IronCup.Enums;
using TeamColorKind = IronCup.Enums.TeamColor;

namespace IronCup.Frame.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly Pilot _pilot = new();

    public WidgetTests() => ViewManager.PopViews();

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void ATeamColourThatIsSwitchedOffSitsOutATeamChange()
    {
        Show(Ui.Fill(Color.White).As(out Image image)
            .With(new ToggleableTeamColor(TeamColorKind.Primary, Color.Black, startActive: false), out var tint));

        // The switched-off tint must leave the colour alone, yet remember or look up the team,
        // since SetActive alone applies Riverton's colour without a second message.
        MessageBus.Send(new TeamChangeSelected(Team.Riverton));
        Assert.Equal(Color.Black, image.Color);

        tint.SetActive(true);
        Assert.Equal(DataManager.Instance.GetTeamData(Team.Riverton)!.primaryColor, image.Color);
    }

    [Theory]
    [InlineData(-600)]
    [InlineData(600)]
    public void ACarouselStaysWholeAndInViewHoweverFarItIsDragged(float distance)
    {
        // Five items of 200 make a row of 1000 in a view of 600. Four drags of 600 add up to 2400,
        // more than two full rows, so the items have to wrap round.
        var row = Ui.Row(0, Enumerable.Range(0, 5).Select(_ => Ui.Box(200, 200)));
        Show(Ui.ScrollX(row).Sized(600, 200).With(new InfiniteScroll()));

        for (var drag = 0; drag < 4; drag++)
            _pilot.Drag("Scroll", new Vector2(distance, 0));

        var places =
            row.Children.Select(item => ((UiNode)item).ScreenRect.Center.X - Screen.Width / 2f).Order().ToList();
        // Once sorted, neighbours exactly 200 apart prove that there is neither a gap nor an
        // overlap.
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(200, pair.Second - pair.First, tolerance: 0.1f));
        Assert.All(places, place => Assert.InRange(place, -501, 601));
    }

    /// <summary>
    /// The axis with the larger movement decides, so (10, 3) is right. A tie such as (10, 10) and
    /// no movement at all give no swipe, while 9 downwards is already enough.
    /// </summary>
    [Theory]
    [InlineData(10, 3, "right")]
    [InlineData(-40, 0, "left")]
    [InlineData(0, -9, "down")]
    [InlineData(10, 10, "")]
    [InlineData(0, 0, "")]
    public void AnyDragAlongAnAxisIsASwipe(float x, float y, string expected)
    {
        var heard = "";
        Show(Ui.Group().With(new SwipeDetector(), out var swipes));
        swipes.OnSwipeLeftCallback += () => heard += "left";
        swipes.OnSwipeRightCallback += () => heard += "right";
        swipes.OnSwipeUpCallback += () => heard += "up";
        swipes.OnSwipeDownCallback += () => heard += "down";

        _pilot.DragAt(Screen.Size / 2, Screen.Size / 2 + new Vector2(x, y));

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void ADropDownReopenedWhileClosingEndsUpOpen()
    {
        var node = Show(Ui.ScrollY(Ui.Column(0)).With(new DropDownList(), out var list));
        list.HideList();
        _pilot.Wait(0.1f);
        list.ShowList();
        // Showing the list while it closes does not make it visible at once: 0.2 seconds after
        // ShowList it still counts as hidden, and at 0.3 it is visible at full height.
        _pilot.Wait(0.2f);
        Assert.False(list.isVisible);

        _pilot.Wait(0.1f);
        Assert.Equal((true, 1), (list.isVisible, node.LocalScale.Y));
    }

    [Fact]
    public void PulsesComeInGroupsAndTheLastOneFinishes()
    {
        var node = Show(Ui.Box(10, 10).With(new PulseGameObject(), out var pulse)
            .Do(_ => pulse.SetValues(initialDelay: 2, delay: 0.05f, duration: 0.5f, scale: 1.5f, numBounces: 2)));

        // The waits add up to 1.9, 2.25, 2.8, 4.3 and 5.35 seconds. Pulses of 0.5 start at 2 and,
        // after a gap of 0.05, at 2.55, so the second and third looks fall mid-pulse. The fourth
        // falls in the pause between groups and the fifth in the next group.
        Assert.Equal([false, true, true, false, true],
            new[] { 1.9f, 0.35f, 0.55f, 1.5f, 1.05f }.Select(IsSwollenAfter));
        pulse.StopPulse();
        // The next pulse of the group would be near its peak by now, so a scale at rest shows that
        // stopping prevents it.
        Assert.False(IsSwollenAfter(0.55f));

        bool IsSwollenAfter(float seconds)
        {
            _pilot.Wait(seconds);
            return node.LocalScale.X > 1.01f;
        }
    }

    [Fact]
    public void AChainKeepsTheFirstEndValueAndCannotBeEnteredHalfWay()
    {
        var fade = new PresetAlphaTween { end = 0.25f, startFromChain = true, resetOnComplete = false };
        var grow = new PresetScaleTween { end = new(2), OnCompleteChain = fade };
        var node = Show(Ui.Fill(Color.White).As(out Image image).With(fade).With(grow));

        // This fade starts from a chain, so a direct start must do nothing and the alpha stays 1.
        // It runs only when grow completes, and both have finished within the 1.4 seconds below.
        fade.StartTween();
        _pilot.Wait(1);
        Assert.Equal(1, image.Alpha);

        grow.StartTween();
        _pilot.Wait(1.4f);
        Assert.Equal((2, 0.25f), (node.LocalScale.X, image.Alpha));
    }

    [Fact]
    public void ARandomFadeTakesOnlyItsOwnAnimationWithIt()
    {
        var node = Show(Ui.Fill(Color.White).With(new FadeImageRandom(0, 0, showSeconds: 1), out var fade));
        // Both animations act on the same node, so stopping everything on that node would take
        // this one down too.
        var other = node.TweenOpacity(0, 1);

        fade.DestroyNow();
        _pilot.Wait(0.5f);

        Assert.True(other.IsRunning);
        Assert.InRange(node.LocalScale.X, 0.95f, 1);
    }

    [Fact]
    public void APoolHandsOutItsFirstFreeCopyAndNeverGrows()
    {
        var pool = Show(Ui.Group().Named("Coins")).Add<PoolManager>();
        pool.Init(2, new Template("Coin", () => new Node()));
        // The first copy is in use once active, so the second is handed out. With both active the
        // pool returns null and logs an error with its node's name, rather than making a third.
        pool.Objects[0].SetActive(true);
        Assert.Same(pool.Objects[1], pool.GetNextPooledObject());

        pool.Objects[1].SetActive(true);
        Assert.Null(pool.GetNextPooledObject());
        Assert.Equal(["Couldn't get next pooled object: Coins"], _pilot.TakeErrors());
    }

    [Fact]
    public void AFollowerCopiesOnlyItsAxesAndOutlivesItsTarget()
    {
        var hand = Scene.Add(new Node().Placed(1, 2, 3));
        var ball = Scene.Add(new Node().Placed(0, 9, 0)
            .With(new MatchTransform(hand) { matchPositionY = false, PositionOffset = Vector3.UnitX }));
        _pilot.Wait(0.1f);
        hand.DestroyNow();
        _pilot.Wait(0.1f);

        // X is the hand's 1 plus the offset of 1, Y stays the ball's own 9 because that axis is
        // off, and Z is the hand's 3. The ball keeps this place after the hand is destroyed.
        Assert.Equal(new Vector3(2, 9, 3), ball.Position);
    }

    private UiNode Show(UiNode widget)
    {
        Scene.Add(Ui.Canvas(CanvasOrder.Screens, widget));
        _pilot.Step();
        return widget;
    }
}
