/*
 * Plays the game through Pilot while its server is stopped or cannot start. The game must still
 * open, and must then either log in once the server returns or tell the player the server's own
 * reason.
 */
using IronCup.Data;

namespace IronCup.Online.Tests;

public sealed class OutageTests
{
    [Fact]
    public void TheGameStartsWithoutItsServerAndLogsInWhenItIsBack()
    {
        using var pilot = new Pilot();
        pilot.Until(() => BackendServer.Instance.AccountID != "");
        var account = BackendServer.Instance.AccountID;
        // Declared ahead of the outage that brings the error about.
        pilot.Expect(@"^\[BackendServer\]OnError- No answer");

        pilot.Server!.Stop();
        pilot.Restart();
        pilot.Until(() => pilot.Log.Any(entry => entry.Message.Contains("cannot be reached")));
        Assert.Empty(BackendServer.Instance.AccountID);
        Assert.DoesNotContain("Confirmation", pilot.Stack);

        pilot.Server.Start();
        // Comparing with the remembered id shows that the player gets the old account back, not a
        // new one.
        pilot.Until(() => BackendServer.Instance.AccountID == account);
    }

    // Checking the connection would not help: the server that this computer runs for the game says why it cannot.
    [Fact]
    public void OnlineSaysWhyTheServerOnThisComputerCannotServe()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        // No directory can be made where a file has its name, so only the server's part of the
        // data folder is unusable.
        File.WriteAllText(Path.Combine(folder, "Server"), "a file where the server's folder goes");
        try
        {
            // Declared inside the try, so the game is closed before its folder is deleted.
            using var pilot = new Pilot(new PilotOptions { Data = folder });
            pilot.Expect(@"^\[LocalServer\]");
            pilot.Expect(@"^\[BackendServer\]OnError- No answer");
            pilot.StartAtMainMenu();

            pilot.Tap("Play");
            pilot.Tap("Online");

            var why = pilot.Server!.WhyUnserved;
            Assert.NotNull(why);
            pilot.Find(Localiser.Get("UNSERVED").Replace("{0}", why), seconds: 30);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
