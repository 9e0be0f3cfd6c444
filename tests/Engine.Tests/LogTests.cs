/*
 * Lets one thread log without pause while another builds and disposes worlds, to show that a line
 * logged at any moment of this does not throw.
 */
namespace IronCup.Engine.Tests;

public sealed class LogTests
{
    // The window's library logs from its own thread while the world is being built on another.
    [Fact]
    public async Task ALineLoggedWhileAWorldIsBeingBuiltReachesItsHostOrNobody()
    {
        var folder = Directory.CreateTempSubdirectory("ironcup-").FullName;
        using var building = new CancellationTokenSource();
        var logging = Task.Run(() =>
        {
            while (!building.IsCancellationRequested)
                Log.Info("a line from another thread");
        }, TestContext.Current.CancellationToken);
        try
        {
            // An exception in the logging task completes it, which ends this loop early; the await
            // at the end then rethrows it.
            for (var world = 0; world < 100_000 && !logging.IsCompleted; world++)
                new World(new HostSetup { DataFolder = folder, LogSink = _ => { } }).Dispose();
        }
        finally
        {
            // Without the cancellation the logging loop would not end, and neither would the
            // await.
            building.Cancel();
            Directory.Delete(folder, recursive: true);
        }

        await logging;
    }
}
