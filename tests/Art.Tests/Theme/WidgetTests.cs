/*
 * Puts themed widgets into a running world, reports a pointer over them and checks what is then
 * seen, measured or called back. Show hangs a node on a canvas and runs the world, so that
 * rectangles can be read afterwards. Point reports one pointer state and runs on, and Click is a
 * press and a release at one spot. Positions are screen positions with y growing upwards.
 */
namespace IronCup.Art.Tests;

/// <summary>The kit's widgets under a real pointer.</summary>
public sealed class WidgetTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly World _world;

    public WidgetTests() => _world = new World(new HostSetup { DataFolder = _folder.FullName });

    public void Dispose()
    {
        // The world was given this folder for its data, so it is closed before the folder goes.
        _world.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void AButtonSinksWhileHeldAndGreysWhenDisabledEvenInAPausedGame()
    {
        var clicks = 0;
        var node = Show(Theme.PrimaryButton(null, () => clicks++).Reading("Play").As(out Text label));
        var rest = label.UiNode.ScreenRect.Center.Y;
        Time.Scale = 0;

        Point(node.ScreenRect.Center, isDown: true);
        // A positive difference means the label went down, here by about 4. Time.Scale is already
        // 0, so the movement cannot hang on game time.
        Assert.InRange(rest - label.UiNode.ScreenRect.Center.Y, 3.5f, 4.5f);
        Point(node.ScreenRect.Center, isDown: false);
        Assert.Equal(rest, label.UiNode.ScreenRect.Center.Y, 0.1f);

        node.Require<Button>().Interactable = false;
        Click(node.ScreenRect.Center);
        // The press and release above made the one click; a click let through by the disabled
        // button would make it 2.
        Assert.Equal((1, Palette.Disabled), (clicks, label.Color));
    }

    [Fact]
    public void ALongLabelShrinksToStayOnItsButtonBesideTheIcon()
    {
        var node = Show(Theme.Button(null, null, Icons.Trash).Reading("Réinitialiser la saison").Sized(220, 50));

        var look = node.Require<ButtonLook>();
        Assert.False(look.Label.Overflows);
        Assert.True(look.Icon.UiNode.ScreenRect.Min.X > node.ScreenRect.Min.X);
        Assert.True(look.Label.UiNode.ScreenRect.Max.X < node.ScreenRect.Max.X);
    }

    [Fact]
    public void OnlyTheTabClickedLastIsSelected()
    {
        UiNode[] tabs = [Theme.Tab(null, null), Theme.Tab(null, null), Theme.Tab(null, null)];
        Show(Theme.Tabs(tabs));

        Click(tabs[2].ScreenRect.Center);

        Assert.Equal([false, false, true], tabs.Select(tab => tab.Require<ButtonLook>().IsSelected));
    }

    [Fact]
    public void ASwitchStartsAsToldWithoutReportingAndReportsEachClick()
    {
        List<bool> reported = [];
        var node = Show(Theme.Switch(reported.Add, isOn: true));

        Click(node.ScreenRect.Center);
        Click(node.ScreenRect.Center);

        // Had the starting state been reported too, the list would read true, false, true.
        Assert.Equal([false, true], reported);
    }

    [Fact]
    public void WhereSlantedTilesOverlapTheClickGoesToTheOneThatIsSeen()
    {
        List<string> clicked = [];
        var (left, right) = (Tile("left"), Tile("right"));
        Show(Ui.Row(Theme.SlantGap(500), left, right));

        // The two points lie 20 inside the left tile's upper right corner and the right tile's
        // lower left one. Where the rectangles overlap, a hit test by rectangle alone could give
        // both clicks to the same tile.
        Click(left.ScreenRect.Max - new Vector2(20));
        Click(right.ScreenRect.Min + new Vector2(20));

        Assert.Equal(["left", "right"], clicked);

        UiNode Tile(string name) => Theme.Tile(TeamLook.League, new(400, 500), () => clicked.Add(name), art: null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEntranceEndsInPlaceEvenAfterBeingCutShort(bool inARow)
    {
        var node = Ui.Box(100, 100, Ui.Fill(Palette.Volt).As(out UiNode contents)).Entering(order: 1);
        Show(inARow ? Ui.Row(0, node) : node, seconds: 0.1f);
        // After 0.1 s the entrance must still be under way, or cutting it short below would prove
        // nothing.
        Assert.True(contents.ScreenRect.Center.X > Screen.Size.X / 2 + 1);

        node.SetActive(false);
        node.SetActive(true);
        _world.Run(0.5f);

        Assert.Equal(Screen.Size.X / 2, contents.ScreenRect.Center.X, 0.01f);
        Assert.Equal(1, node.Opacity);
    }

    [Theory]
    [InlineData(1000, 800, 1)]
    [InlineData(100, 0, 0)]
    public void AScrollBarScrollsALongListAndHidesBesideAShortOne(float length, float scrolled, float opacity)
    {
        // The view is 200 high, so a list of 1000 can scroll by 1000 - 200 = 800, while one of 100
        // has nowhere to go.
        Show(Ui.Box(300, 200, Theme.ScrollY(Ui.Box(200, length)).As(out ScrollView view).As(out ScrollBar bar)));
        var top = view.Content.ScreenRect.Max.Y;

        // This is 2% up from the bar's lower end, so the long list goes to its end and its top
        // edge rises by 800.
        Click(bar.UiNode.ScreenRect.At(new(0.5f, 0.02f)));

        Assert.Equal(opacity, bar.UiNode.Opacity);
        Assert.Equal(scrolled, view.Content.ScreenRect.Max.Y - top, 0.5f);
    }

    private UiNode Show(UiNode node, float seconds = 0.2f)
    {
        Scene.Add(Ui.Canvas(0, node));
        _world.Run(seconds);
        return node;
    }

    private void Point(Vector2 position, bool isDown)
    {
        _world.Input.ReportPointer(position, isDown);
        _world.Run(0.2f);
    }

    private void Click(Vector2 position)
    {
        Point(position, isDown: true);
        Point(position, isDown: false);
    }
}
