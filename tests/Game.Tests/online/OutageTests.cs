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
        pilot.Expect(@"^\[BackendServer\]OnError- No answer");

        pilot.Server!.Stop();
        pilot.Restart();
        pilot.Until(() => pilot.Log.Any(entry => entry.Message.Contains("cannot be reached")));
        Assert.Empty(BackendServer.Instance.AccountID);
        Assert.DoesNotContain("Confirmation", pilot.Stack);

        pilot.Server.Start();
        pilot.Until(() => BackendServer.Instance.AccountID == account);
    }
}
