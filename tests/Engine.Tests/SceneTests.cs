/*
 * Checks the life of nodes and components, their routines, timed calls and tweens, placement in
 * space, controllers, subscriptions, and what becomes of the preferences on disk. Small components
 * declared at the end write a word to Trace when something happens to them, and a test compares
 * the words with the order it expects. World.Step runs one frame and World.Run a span of time.
 * Restart opens another world on the same Folder, so a test can tell what reached the disk.
 */
using System.Runtime.Versioning;
using IronCup.Tests;

namespace IronCup.Engine.Tests;

public sealed class SceneTests : WorldTest
{
    [Fact]
    public void HooksRunInFrameOrderAndStartWaitsForActivation()
    {
        var node = new Node().Hidden().With(new Recorder(Trace));
        // Outside a scene a component hears nothing. Once added it is created, but on a hidden
        // node it is neither enabled nor started.
        Assert.Empty(Trace);

        Scene.Add(node);
        World.Run(1);
        Assert.Equal(["create"], Trace);

        node.SetActive(true);
        // Destruction waits for the end of the frame: the hooks from start to late still run in
        // the step below before disable and destroy.
        node.Destroy();
        World.Step();
        Assert.Equal(["create", "enable", "start", "update", "late", "disable", "destroy"], Trace);
        Assert.Null(node.OrNull());
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        // The failing component stands first on the node, so its exception would reach the
        // recorder's hooks if it were not caught.
        Scene.Add(new Node().With(new Failing()).With(new Recorder(Trace)));
        World.Step();

        Assert.Contains("late", Trace);
        Assert.Contains("broken", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void DeactivationEndsRoutinesButNeitherTimedCallsNorTweens()
    {
        var component = Scene.Add(new Node()).Add<Idle>();
        component.StartRoutine(Count());
        component.CallAfter(0.5f, () => Trace.Add("call"));
        component.Node.TweenScale(2, 0.6f).Then(() => Trace.Add("tween"));
        World.Run(0.1f);
        component.Node.SetActive(false);
        component.Node.SetActive(true);
        World.Run(1);

        // The routine counts at 0 and 0.1 s, and deactivation ends it, which runs its finally
        // block. Activating the node again does not resume it. The call at 0.5 s and the tween's
        // end at 0.6 s come regardless.
        Assert.Equal(["0", "1", "released", "call", "tween"], Trace);
    }

    [Fact]
    public void ADisabledComponentMissesOnlyItsStepsAndAnInactiveNodeStartsNoRoutine()
    {
        var sleeper = Scene.Add(new Node().Hidden()).Add<Idle>();
        // If this start were merely put off, activating the node later would add a second "0" to
        // the trace.
        sleeper.StartRoutine(Count());
        var recorder = Scene.Add(new Node()).Add(new Recorder(Trace));
        World.Step();
        Trace.Clear();

        recorder.Enabled = false;
        recorder.StartRoutine(Count());
        recorder.CallAfter(0.15f, () => Trace.Add("call"));
        sleeper.Node.SetActive(true);
        World.Run(0.25f);

        // "disable" comes at once, the counts at 0, 0.1 and 0.2 s, and the call between them at
        // 0.15 s. "update" is missing, as the disabled component gets no steps.
        Assert.Equal(["disable", "0", "1", "call", "2"], Trace);
    }

    [Fact]
    public void ARoutineCanBeStoppedByNameAndTimeScaleHoldsIt()
    {
        var component = Scene.Add(new Node()).Add<Idle>();
        component.StartRoutine(Count());
        Time.Scale = 0;
        // A whole second at scale 0 brings nothing beyond the "0" counted at the start. The 0.2 s
        // afterwards bring "1" and "2".
        World.Run(1);
        Time.Scale = 1;
        World.Run(0.2f);
        // A routine goes by the name of the iterator method that made it.
        component.StopRoutine(nameof(Count));
        World.Run(1);

        Assert.Equal(["0", "1", "2", "released"], Trace);
    }

    [Fact]
    public void TheLaterTweenWinsAndADestroyedNodeCompletesOrCallsNothing()
    {
        var (node, doomed) = (Scene.Add(new Node()), Scene.Add(new Node()));
        node.TweenLocalX(10, 1).Then(() => Trace.Add("first"));
        node.TweenLocalX(-4, 1).Then(() => Trace.Add("second"));
        doomed.Delay(0.5f, () => Trace.Add("doomed"));
        doomed.Add<Idle>().CallAfter(0.5f, () => Trace.Add("called"));
        doomed.Destroy();
        World.Run(1);

        Assert.Equal(-4, node.LocalPosition.X);
        // Both tweens call their continuation, although the later one alone decides where the node
        // ends. The delay and the timed call of the destroyed node stay silent.
        Assert.Equal(["first", "second"], Trace);
    }

    [Fact]
    public void EveryCurveStartsAtRestAndEndsWhereItShould() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.At(0), 1e-5);
        // Shake and Punch swing about the resting value and come back to 0; the other curves
        // arrive at 1.
        Assert.Equal(ease is Ease.Shake or Ease.Punch ? 0 : 1, ease.At(1), 1e-5);
    });

    /// <summary>
    /// An unturned node looks along +z. A yaw of 90 turns that to +x, a pitch of 90 to straight
    /// down, and roll turns about the line of sight, so the 35 leaves it alone. At a pitch of 90,
    /// yaw and roll share an axis, and both must still read back as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 180, 35, 0, 0, -1)]
    public void SpaceIsLeftHandedAndAnglesReadBack(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var node = new Node().Turned(pitch, yaw, roll);

        Assert.Equal(0, Vector3.Distance(new(x, y, z), node.Forward), 1e-5);
        Assert.Equal(0, Vector3.Distance(new(pitch, yaw, roll), node.EulerAngles), 0.05);
    }

    [Fact]
    public void ANodeFollowsWhateverMovesAboveItAfterItWasLastPlaced()
    {
        var (top, middle, hand) = (new Node(), new Node().Placed(0, 1, 0), new Node().Placed(0, 0, 2));
        top.Holding(middle.Holding(hand));
        // Reading the position between the moves matters: a placement remembered here must be
        // dropped once something above the hand moves.
        Assert.Equal(new Vector3(0, 1, 2), hand.Position);

        top.LocalPosition = new(5, 0, 0);
        Assert.Equal(new Vector3(5, 1, 2), hand.Position);
        middle.LocalRotation = Rotations.Euler(new(0, 90, 0));
        // The yaw of 90 swings the hand's offset from (0, 0, 2) to (2, 0, 0), so x is 5 + 2 = 7.
        Assert.Equal(0, Vector3.Distance(new(7, 1, 0), hand.Position), 1e-5);

        var other = new Node().Placed(-10, 0, 0);
        hand.SetParent(other);
        // By default the local placement is kept, so the hand jumps to its new parent: -10 across
        // and still 2 ahead.
        Assert.Equal(new Vector3(-10, 0, 2), hand.Position);
        hand.SetParent(middle, keepWorldPlacement: true);
        top.LocalPosition = Vector3.Zero;
        // The hand kept its world position of (-10, 0, 2) on changing parents, then followed the
        // top node's move from x = 5 to 0, which makes -15.
        Assert.Equal(0, Vector3.Distance(new(-15, 0, 2), hand.Position), 1e-5);
    }

    [Fact]
    public void DeletingAModelDestroysItsNodeAtOnceAndAForeignModelIsRefused()
    {
        var controller = Scene.Add(new Node()).Add<CounterController>();
        controller.Bind(new ForeignModel());
        Assert.Single(Errors);
        Errors.Clear();

        var model = new CounterModel();
        controller.Bind(model);
        model.Delete();
        // No step has been run since the deletion, so the node went at once.
        Assert.Empty(Scene.Root.Children);
    }

    [Fact]
    public void ASubscriptionKeepsItsPlaceAndEndsWithItsComponent()
    {
        var bell = new Bell();
        bell.Rang += () => Trace.Add("before");
        var listener = Scene.Add(new Node()).Add(new Listener(Trace));
        listener.Subscribe(listener.Hear, h => bell.Rang += h, h => bell.Rang -= h);
        bell.Rang += () => Trace.Add("after");
        bell.Ring();

        listener.Destroy();
        // The listener is still heard here, as Destroy takes effect in the step that follows.
        // Subscribing after that adds nothing, so the last two rings give just "before" and
        // "after".
        bell.Ring();
        World.Step();
        bell.Ring();
        listener.Subscribe(listener.Hear, h => bell.Rang += h, h => bell.Rang -= h);
        bell.Ring();

        Assert.Equal(["before", "heard", "after", "before", "heard", "after", "before", "after", "before", "after"],
            Trace);
    }

    [Fact]
    public void AnEndedSubscriptionIsNotRemovedAgainWithItsComponent()
    {
        var bell = new Bell();
        var listener = Scene.Add(new Node()).Add(new Listener(Trace));
        var early = listener.Subscribe(listener.Hear, h => bell.Rang += h, h => bell.Rang -= h);
        listener.Subscribe(listener.Hear, h => bell.Rang += h, h => bell.Rang -= h);
        early.End();
        // Both subscriptions use the same handler. Removing it again here would take away the one
        // that is still active, and the first ring would go unheard.
        early.End();
        bell.Ring();

        // This handler belongs to no subscription. Destroying the listener must remove one
        // occurrence, for the subscription still active; removing another for the ended one would
        // silence the last ring.
        bell.Rang += listener.Hear;
        listener.DestroyNow();
        bell.Ring();

        Assert.Equal(["heard", "heard"], Trace);
        Assert.False(early.IsActive);
    }

    [Fact]
    public void PreferencesSurviveARestartAndAnUnreadableFileIsSetAside()
    {
        Preferences.Set("volume", 0.6f);
        Restart();
        Assert.Equal(0.6f, Preferences.GetFloat("volume"));

        // The JSON breaks off after the colon and so cannot be parsed.
        File.WriteAllText(Path.Combine(Folder, "Preferences.json"), "{\"volume\":");
        Restart();
        Assert.False(Preferences.Has("volume"));
        Assert.True(File.Exists(Path.Combine(Folder, "Preferences.json.unreadable")));
    }

    // Each of these once kept the game from starting, read the zero device until the memory ran out, waited on the
    // pipe for ever, or kept every later write from reaching the disk.
    [Theory]
    [MemberData(nameof(WrongKindOfFile.All), MemberType = typeof(WrongKindOfFile))]
    public void WhatIsNoPreferencesFileIsSetAsideAndTheDefaultsHold(string kind)
    {
        var path = Path.Combine(Folder, "Preferences.json");
        Preferences.Set("volume", 0.6f);
        Restart();
        File.Delete(path);
        WrongKindOfFile.Make(path, kind);

        Restart();
        Assert.False(Preferences.Has("volume"));
        // The text stops at ".unr", so the rest of the new name is left open.
        Assert.Contains(Warnings, warning => warning.Contains($"'{path}' are unreadable and are kept as '{path}.unr"));

        // Setting the file aside must also clear the way for writing: the new value has to survive
        // another restart.
        Preferences.Set("volume", 0.4f);
        Restart();
        Assert.Equal(0.4f, Preferences.GetFloat("volume"));
    }

    // A pack paid for is queued in the preferences: a draft that cannot be replaced once lost it.
    [Theory]
    [InlineData(WrongKindOfFile.Folder)]
    [InlineData(WrongKindOfFile.LinkToFolder)]
    [InlineData(WrongKindOfFile.LinkToItself)]
    [InlineData(WrongKindOfFile.Pipe)]
    public void WhatStandsWhereThePreferencesAreDraftedGivesWay(string kind)
    {
        var draft = Path.Combine(Folder, "Preferences.json.tmp");
        WrongKindOfFile.Make(draft, kind);

        Preferences.Set("packs", "gold");
        Assert.True(Preferences.Save());
        Restart();

        Assert.Equal("gold", Preferences.GetString("packs"));
        // Nothing that counts as a file may be left under the draft's name, neither the pipe nor
        // the draft itself.
        Assert.False(File.Exists(draft) && !Directory.Exists(draft));
        if (kind == WrongKindOfFile.LinkToFolder)
            Assert.Empty(Directory.GetFileSystemEntries(draft + " elsewhere"));
    }

    // They may be whole: set aside, they would be lost to the next write.
    [Fact]
    [SupportedOSPlatform("linux")]
    public void PreferencesThatTheirPermissionsCloseStopTheStartAndStayWhereTheyAre()
    {
        var path = Path.Combine(Folder, "Preferences.json");
        Preferences.Set("volume", 0.6f);
        Restart();
        AsOrdinaryUser.Forbid(path);

        // Root reads files whatever their permissions, so the start is tried as an ordinary user.
        var refusal = Assert.Throws<AggregateException>(() => AsOrdinaryUser.Run(() => new World(new HostSetup
        {
            DataFolder = Folder,
        })));

        Assert.Equal(path, Assert.IsType<UnreadableFileException>(refusal.InnerException).Path);
        // The same single file shows that nothing was renamed and no draft was left behind.
        Assert.Equal(["Preferences.json"], Directory.GetFiles(Folder).Select(Path.GetFileName));
    }

    [Fact]
    public void AnAssetPathCannotLeadOutOfTheContent()
    {
        File.WriteAllText(Path.Combine(Folder, "secret.json"), "[\"found\"]");

        // The file exists and holds valid JSON of the type asked for, so null speaks of the path.
        // An absolute path makes Path.Combine drop the folder before it, and the relative one
        // climbs out with "..".
        Assert.Null(Assets.Load<string[]>(Path.Combine(Folder, "secret")));
        Assert.Null(Assets.Load<string[]>(Path.GetRelativePath(Assets.ContentFolder, Path.Combine(Folder, "secret"))));
    }

    /// <summary>
    /// Counts without end, once per 0.1 s. The finally block runs when the iterator is disposed, so
    /// "released" proves that the routine was ended and not just forgotten.
    /// </summary>
    private IEnumerable<Wait> Count()
    {
        try
        {
            for (var i = 0; ; i++)
            {
                Trace.Add(i.ToString());
                yield return Wait.Seconds(0.1f);
            }
        }
        finally
        {
            Trace.Add("released");
        }
    }

    private sealed class Idle : Component;

    private sealed class Bell
    {
        public event Action? Rang;

        public void Ring() => Rang?.Invoke();
    }

    private sealed class Listener(List<string> trace) : Component
    {
        public void Hear() => trace.Add("heard");
    }

    private sealed class CounterModel : Model;

    private sealed class ForeignModel : Model;

    private sealed class CounterController : Controller<CounterModel>
    {
        protected override void OnInitialize()
        {
        }
    }

    private sealed class Failing : Component
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException("broken");
    }

    private sealed class Recorder(List<string> trace) : Component
    {
        protected override void OnCreate() => trace.Add("create");

        protected override void OnEnable() => trace.Add("enable");

        protected internal override void OnStart() => trace.Add("start");

        protected internal override void OnUpdate() => trace.Add("update");

        protected internal override void OnLateUpdate() => trace.Add("late");

        protected override void OnDisable() => trace.Add("disable");

        protected override void OnDestroy() => trace.Add("destroy");
    }
}
