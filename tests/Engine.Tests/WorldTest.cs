/*
 * Builds a game world on a temporary folder and sorts its log by severity, so that a derived test
 * can check what was logged and restart the world on the same data.
 */
namespace IronCup.Engine.Tests;

/// <summary>Gives each test a world of its own, and fails it for errors that it did not look at.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest() => World = Start();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("ironcup-").FullName;

    protected World World { get; private set; }

    protected List<string> Errors { get; } = [];

    protected List<string> Trace { get; } = [];

    protected List<string> Warnings { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(Folder, recursive: true);
        // Asserted last, so the folder is gone even when this fails; a test that expects an error
        // must empty the list first.
        Assert.Empty(Errors);
        GC.SuppressFinalize(this);
    }

    protected void Restart()
    {
        World.Dispose();
        World = Start();
    }

    private World Start() => new(new HostSetup
    {
        DataFolder = Folder,
        HasAudioDevice = true,
        ReadClipboard = () => "pasted\n",
        LogSink = entry => (entry.Severity switch
        {
            Severity.Error => Errors,
            Severity.Warning => Warnings,
            _ => [],
        }).Add(entry.Message),
    });
}
