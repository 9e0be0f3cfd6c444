/*
 * Puts the playground on screen and takes it off again. The tab calls Open, which clears the
 * menus, adds the tree made by Build and points the camera at the quarterback; Close destroys that
 * tree and loads a menu screen.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;
using IronCup.Match;

namespace IronCup.Sim;

public sealed partial class BallThrowPlayground
{
    /// <summary>A small tab for the edge of the screen that opens the playground in place of the menus.</summary>
    public static UiNode BuildTab() => Theme.IconButton(Icons.Cone, Open).Sized(44, 30).At(Anchor.Left, Space.S, -38)
        .Named("OpenThrowPlayground");

    private static void Open()
    {
        // The playground brings a Field of its own, so this also makes a second tap do nothing
        // while it is open.
        if (Scene.Find<Field>() is not null)
            return;
        ViewManager.PopViews();
        ViewManager.Instance.ShowTeamBackground(false);
        ViewManager.Instance.ShowLoadingBackground(false);
        var playground = Scene.Add(Build()).Require<BallThrowPlayground>();
        Scene.Find<CameraFollow>()?.SetupPostSnap([playground._qb.Node], isDefense: false);
    }

    private static Node Build()
    {
        // Created before the tree because the calls below store the players and the label in its
        // fields and bind its methods to clicks. It is attached to the root at the end.
        var playground = new BallThrowPlayground();
        // Built twice below, giving two separate players 6 yards apart across the field and 10
        // along it.
        var player = Assets.Require<Template>(Player.TemplatePath);
        return new Node(nameof(BallThrowPlayground),
                Assets.Require<Template>(Field.TemplatePath).Build(),
                player.Build().Placed(0, 0, 15).As(out playground._qb),
                player.Build().Placed(6, 0, 25).As(out playground._targetPlayer),
                Ui.Canvas(CanvasOrder.Screens,
                    Ui.Group().OnClick(playground.OnFieldClicked),
                    Theme.Button("SWITCH TO KICK", playground.ToggleBallMode).Sized(320, 56)
                        .At(Anchor.BottomRight, -Space.L, Space.L).Named("Toggle").As(out playground._toggleText),
                    Theme.IconButton(Icons.Back, playground.Close).At(Anchor.TopLeft, Space.L, -Space.L).Named("Back")))
            .With(playground);
    }

    private void Close()
    {
        // The field, both players and the canvas are children of this node and go with it.
        Node.Destroy();
        // With no current team loaded, the way back is the loading screen instead of the main
        // menu.
        ViewManager.LoadScreen(DataManager.Instance.CurrentTeamData is null ? GameScreen.Loading : GameScreen.MainMenu);
    }
}
