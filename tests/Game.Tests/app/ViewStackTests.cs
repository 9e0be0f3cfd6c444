/*
 * Exercises the stack of screens and modals and the transition that covers a change of screen.
 * xUnit builds a new instance for each test, so the constructor and Dispose give every test a
 * fresh pilot at the main menu, with one view on the stack. ViewManager and Transition are reached
 * statically, and the pilot taps, waits and reads what a player would see.
 */
using IronCup.Frontend;

namespace IronCup.Frame.Tests;

public sealed class ViewStackTests : IDisposable
{
    private readonly Pilot _pilot = new();

    public ViewStackTests() => _pilot.StartAtMainMenu();

    /// <summary>
    /// Looked up at each read, so a test sees the node's present state and place among its
    /// siblings.
    /// </summary>
    private static UiNode Dimmer => (UiNode)Scene.Root.Find("Main/ViewManager/Modals/Blocker")!;

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void AScreenReplacesItsTwinButKeepsThatOnesModel()
    {
        var first = ViewManager.GetFirstView()!;
        var second = ViewManager.LoadScreen(GameScreen.MainMenu);

        Assert.Equal([second!], ViewManager.Stack);
        Assert.True(first.view!.IsDestroyed);
        // The old view is destroyed while its model lives on, so closing a replaced screen must
        // not delete the model.
        Assert.False(first.model!.IsDeleted);
    }

    [Fact]
    public void WhatCannotBeBuiltIsReportedAndLeavesNothingBehind()
    {
        Assert.Null(ViewManager.LoadScreen(GameScreen.LevelUp));
        // The model given is that of the header bar, not one made for a confirmation.
        Assert.Null(ViewManager.LoadModal(Modals.GenericConfirmation, new HeaderBarModel()));

        Assert.Equal(2, _pilot.TakeErrors().Count(error => error == "Trying to push null view"));
        Assert.Single(ViewManager.Stack);
        Assert.Null(Scene.Find<GenericConfirmationModalView>());
    }

    [Fact]
    public void TheDimmerFollowsTheTopModalAndGoesWithTheLast()
    {
        var popup = _pilot.Open(Modals.HalloweenUpdate).view!;
        GenericConfirmationModalController.Ask("First?");
        GenericConfirmationModalController.Notify("Second.");
        _pilot.Step();
        // Three modals are open by now. Index 2 leaves two siblings beneath the dimmer, so the top
        // modal alone is drawn over it.
        Assert.Equal((true, 0.8f, 2), (Dimmer.IsActive, Dimmer.Opacity, Dimmer.SiblingIndex));
        Assert.False(_pilot.Reaches(_pilot.Find("MyTeam")));

        _pilot.Tap("Left");
        Assert.DoesNotContain("Second.", _pilot.Texts);
        _pilot.Tap("Right");
        _pilot.Tap("OK");
        // Stops 0.1 seconds short of the end of the closing tween, when popup and dimmer must both
        // still be there; the next wait goes 0.05 seconds past it.
        _pilot.Wait(PopupModal.OutTweenTime - 0.1f);
        Assert.True(popup.IsAlive() && Dimmer.IsActive);

        _pilot.Wait(0.15f);
        Assert.IsType<MainMenuScreenView>(Assert.Single(ViewManager.Stack).view);
        Assert.True(_pilot.Reaches(_pilot.Find("MyTeam")));
    }

    [Fact]
    public void AConfirmationTellsItsCallerBeforeClosingAndItsViewsListenersAfter()
    {
        List<int> depths = [];
        var question = GenericConfirmationModalController.Ask("Sure?")!;
        // The listeners are added in the opposite order to the one expected. The controller's
        // hears first, with the modal still on the stack (2 views), and the view's own afterwards,
        // when the main menu is left alone (1).
        question.View.OnDismissButtonPressed += () => depths.Add(ViewManager.Stack.Count);
        question.OnDismissButtonClicked += () => depths.Add(ViewManager.Stack.Count);
        question.OnLeftButtonClicked += () => Assert.Fail("Dismissing is not a yes.");

        _pilot.Tap("Close");

        Assert.Equal([2, 1], depths);
    }

    /// <summary>Each answer is drawn on its own side, whichever of the two is the main one.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachAnswerIsDrawnOnItsOwnSide(bool isRightMain)
    {
        var modal = GenericConfirmationModalController.Open()!;
        modal.TwoButtonSetup("CANCEL", "GET GEMS", "Not enough.");
        if (isRightMain)
            modal.View.HighlightRightButton();

        // The step lets the layout place the buttons before their positions are compared.
        _pilot.Step();
        var (left, right) = (_pilot.Find("Left"), _pilot.Find("Right"));
        Assert.True(left.WorldPoint(Anchor.Center).X < right.WorldPoint(Anchor.Center).X);
        Assert.Equal(("CANCEL", "GET GEMS"), (left.GetInChildren<Text>()!.Value, right.GetInChildren<Text>()!.Value));
    }

    [Fact]
    public void TheTransitionHoldsRefusesOthersAndUncovers()
    {
        List<string> done = [];
        // The first call takes the transition; until it has finished, further calls return false
        // and their actions are dropped, which is why "second" never shows up in the list.
        Assert.True(Transition.Behind(() => done.Add("first")));
        Assert.False(Transition.Behind(() => done.Add("second")));
        Assert.False(Transition.Instance.TransitionOut());

        // After 1.4 seconds the cover still blocks taps and the action has not run. At 2.1 seconds
        // in all, the action has run once and the cover is gone.
        _pilot.Wait(1.4f);
        Assert.Empty(done);
        Assert.False(_pilot.Reaches(_pilot.Find("MyTeam")));

        _pilot.Wait(0.7f);
        Assert.Equal(["first"], done);
        Assert.False(Transition.Instance.Node.IsActive);
    }
}
