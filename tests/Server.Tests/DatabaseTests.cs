/*
 * Tests the Database class against real SQLite files: what reads see, how queued writes share a
 * transaction, and how the write-ahead log is copied back and kept small. Each test gets its own
 * temporary folder and database with a single notes table. Several tests hold one write open with
 * a semaphore so that others queue behind it, then release it and check each outcome. Others look
 * past the class at the files themselves, by reading the log's header or length, or by opening a
 * copy of the database file without its log.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace IronCup.Server.Tests;

public sealed class DatabaseTests : IAsyncLifetime
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ironcup-database-");
    private readonly LogRecorder _log = new();
    /// <summary>
    /// Set in InitializeAsync, which xUnit awaits before the test on an instance made for that test
    /// alone.
    /// </summary>
    private Database _db = null!;

    public async ValueTask InitializeAsync()
    {
        _db = new Database(new ServerOptions { Data = _folder.FullName }, _log);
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
        // The write signals once its row is inserted and then keeps its transaction open. If the
        // read below waited for it, commit would never be released in time, Wait would return
        // false after 30 seconds, and the assertion on the write would fail.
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
        // Occupies the writer, so that the three writes below pile up and can be taken together
        // when it is released.
        var first = _db.Transact(() => queued.Wait(TimeSpan.FromSeconds(30)));
        var committed = new List<string>();
        var writes = new[] { "before", "refused", "after" }.Select(text => _db.Transact(() =>
        {
            Note(text);
            _db.AfterCommit(() => committed.Add(text));
            // The refusal comes after the row is inserted and the action registered, so both have
            // to be undone for this write and kept for its neighbours.
            Refuse.Unless(text != "refused", "Refused.");
            return text;
        })).ToList();
        // ToList above matters: Select is lazy, and without it no write would be queued yet, while
        // each later enumeration would queue them afresh.
        queued.Release();

        Assert.True(await first);
        await Assert.ThrowsAsync<RefusalException>(() => writes[1]);
        Assert.Equal(["before", "after"], await Task.WhenAll(writes[0], writes[2]));
        Assert.Equal(["before", "after"], Notes());
        Assert.Equal(["before", "after"], committed);
    }

    [Fact]
    public async Task WhatIsCommittedIsCopiedFromTheLogIntoTheDatabaseSoonAfter()
    {
        await _db.Transact(() => _db.Execute($"INSERT INTO notes VALUES ('copied')"));

        // Allows about ten seconds, in 100 tries 100 milliseconds apart, because the copying goes
        // on in the background after the commit is answered.
        for (var tries = 0; !NotesInTheFileAlone().Contains("copied"); tries++)
        {
            Assert.True(tries < 100, "What was committed stayed in the log.");
            await Task.Delay(100, TestContext.Current.CancellationToken);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public async Task TheLogStartsOverWhileWritesGoOnWhateverTheReadsDo(int readers)
    {
        var reading = true;
        // SQLite can start its log over only when no reader still needs what is in it, so constant
        // overlapping reads could make it grow for ever. The loops never yield, hence LongRunning,
        // which keeps them from using up the thread pool.
        var reads = Enumerable.Range(0, readers).Select(_ => Task.Factory.StartNew(
            () =>
            {
                while (Volatile.Read(ref reading))
                    _db.Read(() => _db.Number($"SELECT count(*) FROM notes"));
            },
            TaskCreationOptions.LongRunning)).ToList();
        try
        {
            // Twice, lest the first time be a moment that the reads happened to leave.
            var first = LogRestarts();
            for (var written = Stopwatch.StartNew(); LogRestarts() - first < 2;)
            {
                Assert.True(written.Elapsed < TimeSpan.FromSeconds(10), "The log only grew.");
                await _db.Transact(() => _db.Execute($"INSERT INTO notes VALUES ({new string('n', 1000)})"));
            }
        }
        finally
        {
            // In the finally block so that a failed assertion stops the readers too; they must
            // have ended before DisposeAsync disposes the database under them.
            Volatile.Write(ref reading, false);
            await Task.WhenAll(reads);
        }
    }

    [Fact]
    public async Task TheLogsFileGivesBackWhatABurstOfWritesTookOnceTheWritesAreSmallAgain()
    {
        var log = new FileInfo(Path.Combine(_folder.FullName, "server.db-wal"));
        // Each row is 500,000 zero bytes written as hex, thus 1,000,000 characters, and 24 of them
        // make about 24 MB in one transaction.
        await _db.Transact(() => _db.Execute($"""
            WITH RECURSIVE megabyte(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM megabyte WHERE n < 24)
            INSERT INTO notes SELECT hex(zeroblob(500000)) FROM megabyte
            """));
        log.Refresh();
        Assert.True(log.Length > Database.LogRoom, "The burst fitted the room that the log keeps.");

        // FileInfo remembers the length it first read, so without Refresh in each round the loop
        // would never see the file shrink.
        for (var written = Stopwatch.StartNew(); log.Length > Database.LogRoom; log.Refresh())
        {
            Assert.True(written.Elapsed < TimeSpan.FromSeconds(10), "The log's file kept the burst's room.");
            await _db.Transact(() => Note("small"));

            // Spaced out, so that a second of them takes a small part of the room.
            await Task.Delay(10, TestContext.Current.CancellationToken);
        }
    }

    [Fact]
    public void ALogLeftByAnEarlierRunIsCopiedIntoTheDatabaseAtStart()
    {
        var earlier = Directory.CreateDirectory(Path.Combine(_folder.FullName, "earlier")).FullName;
        var held = Path.Combine(_folder.FullName, "held.db");

        // Copied while a connection holds both files, the log is one that nobody has copied back.
        using (var holder = new SqliteConnection($"Data Source={held};Pooling=False"))
        {
            // With automatic checkpoints off, the table and its row stay in the log. The files
            // have to be copied before this connection closes, since closing the last connection
            // would copy the log back and delete it.
            holder.Open();
            using var write = holder.CreateCommand();
            write.CommandText = """
                PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0;
                CREATE TABLE notes (text TEXT NOT NULL); INSERT INTO notes VALUES ('left');
                """;
            write.ExecuteNonQuery();
            foreach (var suffix in new[] { "", "-wal" })
                File.Copy($"{held}{suffix}", Path.Combine(earlier, $"server.db{suffix}"));
        }

        using var restarted = new Database(new ServerOptions { Data = earlier }, _log);

        // Nothing is awaited between the constructor and this check, so the copying must be
        // finished when the constructor returns.
        Assert.Equal(["left"], NotesInTheFileAlone(earlier));
    }

    [Fact]
    public async Task AWriteThatFillsTheDatabaseFailsAloneAndTheOthersOfItsTransactionAreCommitted()
    {
        var pages = await _db.Transact(() => _db.Number($"PRAGMA page_count"));
        await _db.Transact(() => _db.Execute(FormattableStringFactory.Create($"PRAGMA max_page_count = {pages + 4}")));
        using var running = new SemaphoreSlim(0);
        using var queued = new SemaphoreSlim(0);
        var first = _db.Transact(() =>
        {
            running.Release();
            return queued.Wait(TimeSpan.FromSeconds(30));
        });
        await running.WaitAsync(TestContext.Current.CancellationToken);
        // Even at SQLite's largest page size of 65,536 bytes, four pages hold 262,144, so the
        // 400,000 characters cannot fit while the small notes can. SQLite may answer a full
        // database by rolling back the whole transaction, which would take the neighbours' rows
        // along.
        var writes = new[] { "small", new string('x', 400_000), "also small" }
            .Select(text => _db.Transact(() => Note(text))).ToList();
        queued.Release();

        Assert.True(await first);
        await Assert.ThrowsAsync<DiskFullException>(() => writes[1]);
        int[] committed = await Task.WhenAll(writes[0], writes[2]);
        // Each 1 is the number of rows that the write inserted, as Execute returns it.
        Assert.Equal([1, 1], committed);
        Assert.Equal(["small", "also small"], Notes());
    }

    [Fact]
    public async Task AWriteIsAnsweredAsCommittedWhateverIsDoneAfterItsCommit()
    {
        List<string> done = [];
        var write = _db.Transact(() =>
        {
            Note("committed");
            // By now the row is committed, so this failure may reach neither the caller nor the
            // next action; it is only logged.
            _db.AfterCommit(() => throw new InvalidOperationException("The action failed."));
            _db.AfterCommit(() => done.Add("next action"));
            return "answer";
        });

        Assert.Equal("answer", await write);
        Assert.Equal(["committed"], Notes());
        Assert.Equal(["next action"], done);
        Assert.Contains(_log.Entries, entry => entry.StartsWith("Error") && entry.Contains("The action failed."));
    }

    [Fact]
    public void ManyReadsAtOnceShareAFewConnections()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Open files are counted through /proc.");
        using var started = new CountdownEvent(300);
        // The countdown lets no thread go on until all 300 have arrived, and each read then lasts
        // 50 milliseconds, so they truly compete for connections.
        var reads = Enumerable.Range(0, 300).Select(_ => new Thread(() =>
        {
            started.Signal();
            started.Wait();
            _db.Read(() =>
            {
                Thread.Sleep(50);
                return _db.Number($"SELECT count(*) FROM notes");
            });
        })).ToList();
        reads.ForEach(read => read.Start());
        reads.ForEach(read => read.Join());

        // Each connection holds the database's file and its log open; the writer and the copier hold theirs.
        var open = Directory.GetFiles("/proc/self/fd").Select(FileOf)
            .Count(file => file.StartsWith(_folder.FullName));
        // Were ReadConnections 8, for example, the bound would be 2 × (8 + 2) + 1 = 21, far below
        // the 300 reads.
        Assert.InRange(open, 0, 2 * (Database.ReadConnections + 2) + 1);
    }

    /// <summary>The file that a descriptor of this process is open on; other tests may close theirs meanwhile.</summary>
    private static string FileOf(string descriptor)
    {
        try
        {
            // A descriptor that is closed after the listing, or is no link, gives an empty string,
            // which cannot start with the folder's name and so is not counted.
            return File.ResolveLinkTarget(descriptor, returnFinalTarget: false)?.FullName ?? "";
        }
        catch (IOException)
        {
            return "";
        }
    }

    /// <summary>
    /// The value stands in the SQL without quotes because the interpolated string reaches Execute
    /// with its holes intact, and each is passed as a parameter.
    /// </summary>
    private int Note(string text) => _db.Execute($"INSERT INTO notes VALUES ({text})");

    /// <summary>How many times the log has started over, as its header counts them.</summary>
    private uint LogRestarts()
    {
        // The share mode allows for the database having the file open for writing at the same
        // time. The count is the big-endian number in bytes 12 to 15 of the header.
        using var log = File.Open(
            Path.Combine(_folder.FullName, "server.db-wal"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        Span<byte> header = stackalloc byte[16];
        log.ReadExactly(header);
        return BinaryPrimitives.ReadUInt32BigEndian(header[12..]);
    }

    /// <summary>What a copy of the database's file holds without the log beside it.</summary>
    private List<string> NotesInTheFileAlone(string? folder = null)
    {
        var copy = Path.Combine(_folder.FullName, "copy.db");
        File.Copy(Path.Combine(folder ?? _folder.FullName, "server.db"), copy, overwrite: true);
        // Without pooling, disposing the connection really closes the copy, so that the next call
        // can overwrite it.
        using var connection = new SqliteConnection($"Data Source={copy};Pooling=False");
        connection.Open();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT text FROM notes";
        try
        {
            using var reader = query.ExecuteReader();
            List<string> notes = [];
            while (reader.Read())
                notes.Add(reader.GetString(0));

            return notes;
        }
        catch (SqliteException)
        {
            // Until the first copy, the file does not even hold the table.
            return [];
        }
    }

    /// <summary>
    /// The query asks for no order. The tests rely on SQLite scanning the table by rowid, which
    /// here is the order of insertion.
    /// </summary>
    private List<string> Notes() => _db.Read(() => _db.Query($"SELECT text FROM notes", row => row.GetString(0)));

    private sealed class LogRecorder : ILogger<Database>
    {
        public ConcurrentQueue<string> Entries { get; } = new();

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        /// <summary>
        /// The level comes first and the exception's message last, and tests match on both, as with
        /// an entry that starts with "Error".
        /// </summary>
        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter) =>
            Entries.Enqueue($"{logLevel}: {formatter(state, exception)} {exception?.Message}");
    }
}
