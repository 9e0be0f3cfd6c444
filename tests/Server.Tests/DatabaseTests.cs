using Microsoft.Extensions.Logging.Abstractions;

namespace IronCup.Server.Tests;

public sealed class DatabaseTests : IAsyncLifetime
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ironcup-database-");
    private Database _db = null!;

    public async ValueTask InitializeAsync()
    {
        _db = new Database(new ServerOptions { Data = _folder.FullName }, NullLogger<Database>.Instance);
        await _db.Transact(() => _db.Execute($"CREATE TABLE notes (text TEXT NOT NULL)"));
    }

    public ValueTask DisposeAsync()
    {
        _db.Dispose();
        _folder.Delete(recursive: true);
        return ValueTask.CompletedTask;
    }

    [Fact]
    public async Task AReadSeesOnlyWhatIsCommittedAndNeedNotWaitForAWrite()
    {
        using var written = new SemaphoreSlim(0);
        using var commit = new SemaphoreSlim(0);
        var write = _db.Transact(() =>
        {
            Note("uncommitted");
            written.Release();
            return commit.Wait(TimeSpan.FromSeconds(30));
        });
        await written.WaitAsync(TestContext.Current.CancellationToken);

        Assert.Empty(Notes());
        commit.Release();
        Assert.True(await write);
        Assert.Equal(["uncommitted"], Notes());
    }

    [Fact]
    public async Task AFailedWriteAmongOthersCommittedWithItUndoesOnlyItsOwnWork()
    {
        using var queued = new SemaphoreSlim(0);
        var first = _db.Transact(() => queued.Wait(TimeSpan.FromSeconds(30)));
        var committed = new List<string>();
        var writes = new[] { "before", "refused", "after" }.Select(text => _db.Transact(() =>
        {
            Note(text);
            _db.AfterCommit(() => committed.Add(text));
            Refuse.Unless(text != "refused", "Refused.");
            return text;
        })).ToList();
        queued.Release();

        Assert.True(await first);
        await Assert.ThrowsAsync<RefusalException>(() => writes[1]);
        Assert.Equal(["before", "after"], await Task.WhenAll(writes[0], writes[2]));
        Assert.Equal(["before", "after"], Notes());
        Assert.Equal(["before", "after"], committed);
    }

    private void Note(string text) => _db.Execute($"INSERT INTO notes VALUES ({text})");

    private List<string> Notes() => _db.Read(() => _db.Query($"SELECT text FROM notes", row => row.GetString(0)));
}
