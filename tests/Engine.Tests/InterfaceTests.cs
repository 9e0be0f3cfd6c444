/*
 * Checks layout, text, pointer and keyboard handling in the world that WorldTest provides. Show
 * hangs a node on a canvas and takes one step, after which its rectangle can be read. Point holds
 * the pointer down through its positions, one step each, and lets go at the last, so one position
 * makes a click and several make a drag. Callbacks write to Trace, which a test compares with what
 * it expects.
 */
namespace IronCup.Engine.Tests;

public sealed class InterfaceTests : WorldTest
{
    private static readonly TextStyle Body = new(Font.FromFile("Fonts/Barlow_600SemiBold"), 20);
    private static readonly Vector2 Middle = Screen.ReferenceSize / 2;

    /// <summary>
    /// The scales fit a reference of 1280 by 720 and the tighter of the two axes: at 2560 by 1080
    /// the height gives 1.5 where the width would give 2, and at 1024 by 768 the width gives 0.8.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(1024, 768, 0.8f)]
    public void ACornerStaysInItsCornerAtAnyWindowSize(int width, int height, float scale)
    {
        var box = Show(Ui.Box(100, 50).At(Anchor.TopRight, -20, -10));
        World.ScreenSize = new(width, height);
        World.Step();

        // The margins scale with the box: at 1024 by 768 its upper right corner belongs at (1024 -
        // 16, 768 - 8) = (1008, 760).
        Assert.Equal(0, Vector2.Distance(new Vector2(width, height) - new Vector2(20, 10) * scale, box.ScreenRect.Max),
            0.01);
        Assert.Equal(100 * scale, box.ScreenRect.Width, 0.01);
    }

    [Fact]
    public void AColumnGrowsWithItsWrappedTextAndPutsMovedChildrenBack()
    {
        var column = Show(
            Ui.Column(10, Ui.Text(Body, "one").StretchedX().Wrapped().As(out Text text),
                Ui.Box(50, 30).As(out UiNode box)).Wide(120));
        var oneLine = column.Size.Y;

        text.Value = "one two three four five six seven";
        box.AnchoredPosition = new(500, 500);
        World.Step();

        Assert.InRange(column.Size.Y - oneLine, 40, 50);
        // As the column's last child, the box must share its lower edge again: the layout
        // overrules a position set by hand.
        Assert.Equal(column.ScreenRect.Min.Y, box.ScreenRect.Min.Y, 0.01);
    }

    /// <summary>
    /// Overflows tells that the words are still too wide after shrinking, which is expected at 30
    /// but not yet at 100.
    /// </summary>
    [Theory]
    [InlineData(400, false)]
    [InlineData(100, false)]
    [InlineData(30, true)]
    public void ATextShrinksToFitUpToAPoint(float width, bool overflows) =>
        Assert.Equal(overflows, Show(Ui.Text(Body, "Quarterback élite").Wide(width)).Require<Text>().Overflows);

    [Theory]
    [InlineData(":")]
    [InlineData("!")]
    [InlineData("?")]
    [InlineData(";")]
    public void ALineNeverBreaksAtANoBreakSpace(string mark)
    {
        // Lines as wide as "course" alone: a break at the no-break space would leave the mark on a line of its own.
        var width = TextBlock.Of("course", Body, float.PositiveInfinity, hasMarkup: false).Size.X + 1;
        var ending = TextBlock.Of($"course\u00A0{mark}", Body, float.PositiveInfinity, hasMarkup: false).Size;

        var wrapped = TextBlock.Of($"une course\u00A0{mark}", Body, width, hasMarkup: false).Size;

        // Two lines are expected, "une" and then "course" with its mark. The second may not be
        // broken, so it runs past the width allowed and sets the width of the block.
        Assert.Equal(new Vector2(ending.X, 2 * ending.Y), wrapped);
    }

    [Fact]
    public void AnUnsteadyClickWithinOneFrameIsStillAClick()
    {
        Show(Ui.ScrollY(Ui.Column(0, Ui.Box(200, 2000).OnClick(() => Trace.Add("click")))));

        // Both reports arrive before a step is taken, so keeping just the latest pointer state
        // would lose the press. The slight move between them must not turn the click into a drag
        // of the list either.
        World.Input.ReportPointer(Middle, isDown: true);
        World.Input.ReportPointer(Middle + new Vector2(3, 5), isDown: false);
        World.Run(0.1f);

        Assert.Equal(["click"], Trace);
    }

    [Fact]
    public void DraggingAListScrollsItToItsEndAndClicksNothing()
    {
        var scroll = Show(Ui.ScrollY(Ui.Column(0, Ui.Box(200, 1000).OnClick(() => Trace.Add("click")))))
            .Require<ScrollView>();
        Assert.Equal(1, scroll.NormalizedPosition.Y);

        Point(Middle, Middle + new Vector2(0, 100), Middle + new Vector2(0, 200));
        // The list may run on after the release; two seconds later it must rest exactly at 0, its
        // end, having started from 1 at the top.
        World.Run(2);

        Assert.Equal(0, scroll.NormalizedPosition.Y);
        Assert.Empty(Trace);
    }

    [Fact]
    public void AClickLandsOnReleaseThoughItsGraphicFlickersMeanwhile()
    {
        var button = Show(Ui.Fill(Color.White).Sized(200, 100).OnClick(() => Trace.Add("click")));
        World.Input.ReportPointer(Middle, isDown: true);
        World.Step();
        // The image goes and comes back while the pointer is held. The press has to outlast that,
        // and the click still waits for the release.
        button.Require<Image>().Enabled = false;
        World.Step();
        button.Require<Image>().Enabled = true;
        World.Step();
        Assert.Empty(Trace);

        World.Input.ReportPointer(Middle, isDown: false);
        World.Step();
        Assert.Equal(["click"], Trace);
    }

    [Fact]
    public void AScrollReportsOnceAFrameOnlyWhenMovedAndNeverFromItsSetter()
    {
        var scroll = Show(Ui.ScrollY(Ui.Column(0, Ui.Box(200, 2000)))).Require<ScrollView>();
        List<float> heard = [];
        scroll.ValueChanged += value => heard.Add(MathF.Round(value.Y, 3));
        scroll.NormalizedPosition = new(0, 0.5f);
        scroll.NormalizedPosition = new(0, 0.25f);
        Assert.Empty(heard);

        World.Run(0.5f);
        scroll.NormalizedPosition = new(0, 3);
        World.Run(0.5f);
        // Two settings before the first frame make one report, with the later value. The 3 is
        // clamped to 1, and the frames in which nothing moved add no reports.
        Assert.Equal([0.25f, 1], heard);
    }

    [Fact]
    public void ABlockerShieldsAButtonUntilThatIsLiftedAboveIt()
    {
        Show(Ui.Group(Ui.Box(200, 280).Turned(yaw: 180).OnClick(() => Trace.Add("click")).As(out UiNode card),
            Ui.Group().Blocking()));
        Point(Middle);
        Assert.Empty(Trace);

        // The blocking group comes after the card and so covers it until this draw order lifts the
        // card. The same click then arrives, although the card is turned by 180 degrees.
        card.Add(new DrawOrder(1));
        Point(Middle);
        Assert.Single(Trace);
    }

    [Fact]
    public void AFieldEditsAtItsCaretAndAKeyTrapStopsIt()
    {
        var label = Ui.Text(Body).Stretched();
        var caret = Ui.Box(2, 20);
        var field = Show(Ui.Box(300, 40, label, caret))
            .Add(new TextField(label.Require<Text>(), caret) { MaxLength = 8 });
        Point(Middle);

        // The tag is taken as plain text. Left puts the caret before the x, Backspace removes the
        // ">", and Paste puts "paste" between "<b" and "x", which makes 8 characters, just the
        // limit.
        World.Input.ReportText("<b>x");
        foreach (var key in new[] { Key.Left, Key.Backspace, Key.Paste })
            Press(key);
        field.Node.Add<KeyTrap>();
        // Without the trap this would take the pasted "e" and leave "<bpastx".
        Press(Key.Backspace);

        Assert.Equal("<bpastex", field.Value);
    }

    [Fact]
    public void ATextInUseOutlivesAFloodOfOthersAndACountersFiguresAreNotKept()
    {
        var kept = Block("KICK-OFF");
        var first = Block("0");
        for (var other = 1; other < 5000; other++)
        {
            Block(other.ToString());
            // Asking for this block now and then keeps it in use, while "0" is not asked for again
            // until the loop is over and must have been dropped by then.
            if (other % 500 == 0)
                Assert.Same(kept, Block("KICK-OFF"));
        }

        Assert.NotSame(first, Block("0"));

        // With isKept false the block is not left for later callers: the next one gets another
        // instance of the same size.
        var figure = TextBlock.Of("1234", Body, float.PositiveInfinity, hasMarkup: false, isKept: false);
        Assert.NotSame(figure, Block("1234"));
        Assert.Equal(figure.Size, Block("1234").Size);

        static TextBlock Block(string text) => TextBlock.Of(text, Body, float.PositiveInfinity, hasMarkup: false);
    }

    [Fact]
    public void AStillInterfaceAllocatesNothing()
    {
        Show(Ui.ScrollY(
            Ui.Column(8, Ui.Text(Body, "Kick-off"), Ui.Image("Crests/TGX").OnClick(() => { }), Ui.Fill(Color.White))));
        World.Input.ReportPointer(Middle, isDown: false);
        var picture = new DrawList();
        // The first round lets whatever is made once be made, so that the count covers repeated
        // frames alone.
        RunAndRecord();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunAndRecord();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // An empty picture would allocate nothing as well, so something must have been drawn.
        Assert.NotEmpty(picture.Interface.Calls);

        void RunAndRecord()
        {
            for (var frame = 0; frame < 10; frame++)
            {
                World.Step();
                picture.Record(World);
            }
        }
    }

    private UiNode Show(UiNode node)
    {
        Scene.Add(Ui.Canvas(0, node));
        World.Step();
        return node;
    }

    private void Point(params Vector2[] path)
    {
        foreach (var point in path)
        {
            World.Input.ReportPointer(point, isDown: true);
            World.Step();
        }

        World.Input.ReportPointer(path[^1], isDown: false);
        World.Step();
    }

    private void Press(Key key)
    {
        World.Input.ReportKey(key, isDown: true);
        World.Input.ReportKey(key, isDown: false);
        World.Run(0.05f);
    }
}
