using IronCup.Desktop;

namespace IronCup.Frame.Tests;

public sealed class StartupTests
{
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
            Scene.Add(new Node()
                .Holding(new Node("A").With(a), new Node("B").With(b), new Node("C").With(c))
                .With(new PersistentObjects([a, b, null, c])));
        }

        Directory.Delete(folder, recursive: true);
        Assert.Equal(heard, string.Join(' ', calls));
        Assert.Equal(
            calls.Select(call => (call.EndsWith(".Init") ? "" : "Post-") + "Initialize manager: " + call[0]),
            log.Where(entry => entry.Severity == Severity.Info).Select(entry => entry.Message));
        Assert.Equal(failing is not null, log.Any(entry => entry.Message.Contains($"failed in {failing}")));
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
            Assert.Throws<StartupException>(() => SettingsReader.Read(["--data", folder, "--server", "ftp://x.test"]));
        }
        finally
        {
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
            calls.Add(call);
            if (call == failing)
                throw new InvalidOperationException($"failed in {call}");
        }
    }
}
