/*
 * Covers three parts of the start: the two passes over the managers, a launch that is given up
 * before it is used, and the order in which settings outrank each other. Each test works in a
 * temporary folder of its own and deletes it at the end. The first reads its result from a list
 * that three Recorder managers share, so the order of calls across managers can be compared as one
 * string.
 */
using IronCup.Desktop;
using Microsoft.Extensions.DependencyInjection;

namespace IronCup.Frame.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// A failure in B.Init leaves out C.Init and the whole second pass, whereas one in B.PostInit
    /// leaves out just C.PostInit.
    /// </summary>
    [Theory]
    [InlineData(null, "A.Init B.Init C.Init A.PostInit B.PostInit C.PostInit")]
    [InlineData("B.Init", "A.Init B.Init")]
    [InlineData("B.PostInit", "A.Init B.Init C.Init A.PostInit B.PostInit")]
    public void EveryManagerIsSetUpBeforeAnyIsPostInitialisedAndAFailureEndsTheStartUp(string? failing, string heard)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        List<LogEntry> log = [];
        List<string> calls = [];
        using (new World(new HostSetup { DataFolder = folder, LogSink = log.Add }))
        {
            var (a, b, c) = (new Recorder(calls, failing), new Recorder(calls, failing), new Recorder(calls, failing));
            // The list has a null between b and c, yet C is expected among the calls, so an empty
            // entry must be passed over and not end the pass.
            Scene.Add(new Node()
                .Holding(new Node("A").With(a), new Node("B").With(b), new Node("C").With(c))
                .With(new PersistentObjects([a, b, null, c])));
        }

        Directory.Delete(folder, recursive: true);
        Assert.Equal(heard, string.Join(' ', calls));
        // The failing call has its log entry too, so a manager is announced before it runs.
        // call[0] is the node's name, which works because the names have one letter.
        Assert.Equal(
            calls.Select(call => (call.EndsWith(".Init") ? "" : "Post-") + "Initialize manager: " + call[0]),
            log.Where(entry => entry.Severity == Severity.Info).Select(entry => entry.Message));
        Assert.Equal(failing is not null, log.Any(entry => entry.Message.Contains($"failed in {failing}")));
    }

    // The world is made beside the window. A window that cannot be had ends the start with its message, as if no
    // world had been begun: nothing waits for one, whose start may never end, and none writes to the data folder.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AStartWhoseWindowFailsEndsAtOnceAndWritesNothing(bool isWorldStuck)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        // When the event starts unset, the log sink blocks on the world's first entry and so plays
        // a start that never ends. When set, the sink lets everything through.
        using var stuck = new ManualResetEventSlim(!isWorldStuck);
        // As the game's: the server, started only after the first picture, has no address yet.
        using var services = GameServices.For(new GameSettings { Data = folder }, TimeProvider.System,
            new TaskCompletionSource<Uri>().Task).BuildServiceProvider();
        var launch = new EarlyWorld(new HostSetup
        {
            DataFolder = folder,
            Services = services,
            LogSink = _ => stuck.Wait(),
        });
        try
        {
            // A minute is only there to turn a start that never ends into a failure.
            var cancel = TestContext.Current.CancellationToken;
            // Dispose runs on another thread, because a blocked call on this one could not be
            // timed out.
            await Task.Run(launch.Dispose, cancel).WaitAsync(TimeSpan.FromMinutes(1), cancel);
            Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
        }
        finally
        {
            // Frees a thread that may still wait in the log sink, before the folder goes and
            // before the event itself is disposed.
            stuck.Set();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheCommandLineOutranksTheEnvironmentWhichOutranksTheSettingsFile()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        File.WriteAllText(Path.Combine(folder, "settings.json"),
            """{ "size": "800x600", "server": "http://file.test:1", "leagueKey": "from the file" }""");
        Environment.SetEnvironmentVariable("IRONCUP_SERVER", "http://environment.test:2");
        try
        {
            // Size stands in the file and on the command line, and the latter wins; the server
            // stands in the file and the environment, and the environment wins; the league key is
            // taken from the file, which alone has it.
            Assert.Equal(
                new GameSettings
                {
                    Data = folder,
                    Size = "1024x768",
                    Server = new("http://environment.test:2"),
                    LeagueKey = "from the file",
                    Developer = true,
                },
                SettingsReader.Read(["--data", folder, "--size", "1024x768", "--developer"]));
            // The command line outranks the valid address in the environment, so it is the ftp one
            // that gets judged and refused.
            Assert.Throws<StartupException>(() => SettingsReader.Read(["--data", folder, "--server", "ftp://x.test"]));
        }
        finally
        {
            // The variable belongs to the whole process and would reach other tests if it stayed.
            Environment.SetEnvironmentVariable("IRONCUP_SERVER", null);
            Directory.Delete(folder, recursive: true);
        }
    }

    private sealed class Recorder(List<string> calls, string? failing) : Manager
    {
        public override void Init() => Record("Init");

        public override void PostInit() => Record("PostInit");

        private void Record(string pass)
        {
            var call = $"{Node.Name}.{pass}";
            // Recorded before the throw, so that the failing call itself appears in the list.
            calls.Add(call);
            if (call == failing)
                throw new InvalidOperationException($"failed in {call}");
        }
    }
}
