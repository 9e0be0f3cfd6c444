using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using SQLitePCL;

namespace IronCup.Server;

/// <summary>
/// The server's SQLite file. Writes take turns on one connection, so racing requests cannot interleave; reads run
/// beside them on connections of their own, each seeing the data as the last commit left it. Every statement runs
/// inside <see cref="Transact{T}"/> or <see cref="Read{T}"/>.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "server.db";

    /// <summary>
    /// Writes that wait are committed together, each in a savepoint of its own; more at once would hold back the
    /// first one's answer for little gain.
    /// </summary>
    private const int WritesPerCommit = 64;

    /// <summary>
    /// The least room that the log's file keeps once the log starts over. It keeps twice what the log took the last
    /// time, so that steady writes reuse the file rather than cut it and grow it again every time; once a burst of
    /// writes that made it bigger is over, it gives the rest back to the disk.
    /// </summary>
    internal const long LogRoom = 16 * 1024 * 1024;

    /// <summary>What each page written to the log takes there beside the page itself.</summary>
    private const int FrameHeader = 24;

    /// <summary>
    /// A copy beside the writes that took fewer pages than this was quick, so few came in meanwhile: the turn of
    /// writes can copy those. After a longer one, what came in meanwhile is copied again beside the writes.
    /// </summary>
    private const int FewPages = 256;

    /// <summary>Copies in a row beside the writes at most, should the writes never leave a quick one.</summary>
    private const int MostCopiesInARow = 4;

    /// <summary>
    /// How often what was committed is copied from the log into the database. Each copy waits for the disk to sync,
    /// so it is done beside the writes, and seldom.
    /// </summary>
    private static readonly TimeSpan TimeBetweenCheckpoints = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Reads that run at once, each on a connection of its own with its own cache of pages; any more wait for one of
    /// them to end. Reads are short, so a few per processor keep them all busy.
    /// </summary>
    internal static readonly int ReadConnections = 2 * Environment.ProcessorCount;

    /// <summary>How long a read connection stays open unused, so that a burst of reads leaves few behind.</summary>
    private static readonly TimeSpan ReaderIdleTime = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How long the turn of writes waits for the reads that still use the log before it starts the log over. A read
    /// begun after the copy reads the database's file instead, so only those already under way are waited for.
    /// </summary>
    private static readonly TimeSpan ReadsBeforeRestart = TimeSpan.FromMilliseconds(100);

    private readonly string _folder;
    private readonly string _source;
    private readonly ILogger<Database> _log;
    private readonly Connection _writer;
    private readonly Connection _checkpointer;
    private readonly SemaphoreSlim _readSlots = new(ReadConnections);

    /// <summary>Read connections not in use, the last used at the end, with when each was put back.</summary>
    private readonly LinkedList<(Connection Connection, long Since)> _idleReaders = [];
    private readonly Timer _idleReaderWatch;
    private readonly ThreadLocal<Connection?> _current = new();
    private readonly BlockingCollection<Write> _writes = [];
    private readonly Thread _writing;
    private readonly Thread _checkpointing;
    private readonly AutoResetEvent _committed = new(false);
    private readonly ManualResetEvent _closing = new(false);

    /// <summary>The write that runs now, which is where things put off until its commit go.</summary>
    private Write? _running;

    /// <summary>Whether the last transaction that tried to write found the disk full.</summary>
    private bool _diskFull;

    /// <summary>Whether the checkpointing thread has copied the log but for what was committed meanwhile.</summary>
    private volatile bool _copied;

    /// <summary>The size of the database's pages, and of those in the log.</summary>
    private long _pageSize;

    /// <summary>What the log's file keeps once the log starts over, as the write connection was last told.</summary>
    private long _logRoom = LogRoom;

    public Database(ServerOptions options, ILogger<Database> log)
    {
        (_folder, _log) = (options.Data, log);
        Directory.CreateDirectory(options.Data);
        _source = Path.Combine(options.Data, FileName);
        if (Directory.Exists(_source))
            SetAside("it is a folder");
        _writer = OpenWriter(options.Data, isFirstTry: true);
        _checkpointer = new Connection(new SqliteConnectionStringBuilder { DataSource = _source, Pooling = false });
        _writing = new Thread(WriteInTurn) { Name = "Database writes", IsBackground = true };
        _writing.Start();
        _checkpointing = new Thread(Checkpoint) { Name = "Database checkpoints", IsBackground = true };
        _checkpointing.Start();
        _idleReaderWatch = new Timer(_ => CloseIdleReaders(), null, ReaderIdleTime / 2, ReaderIdleTime / 2);
    }

    /// <summary>
    /// Runs <paramref name="work"/> in its turn and commits it before the task completes. If it throws, nothing of
    /// it remains, and the writes committed with it are untouched.
    /// </summary>
    /// <exception cref="DiskFullException">There was no room for what it wrote.</exception>
    public Task<T> Transact<T>(Func<T> work)
    {
        var write = new Write<T>(work);
        _writes.Add(write);
        return write.Done.Task;
    }

    /// <summary>
    /// Runs <paramref name="work"/>, which only reads, outside the turn of writes, at once unless
    /// <see cref="ReadConnections"/> reads are under way. It sees what was committed before it began, and nothing of a
    /// write still under way.
    /// </summary>
    public T Read<T>(Func<T> work)
    {
        _readSlots.Wait();
        return ReadInSlot(work);
    }

    /// <summary>Like <see cref="Read{T}"/>, but waits for a connection without holding up a thread.</summary>
    public async Task<T> ReadAsync<T>(Func<T> work)
    {
        await _readSlots.WaitAsync().ConfigureAwait(false);
        return ReadInSlot(work);
    }

    /// <summary>Puts off something that cannot be undone until the running write is committed.</summary>
    public void AfterCommit(Action action)
    {
        // A read that runs while a write is under way must not hang its work on that write.
        if (_current.Value != _writer || _running is null)
            throw new InvalidOperationException("Only a write can wait for its commit.");

        _running.AfterCommit.Add(action);
    }

    /// <summary>Runs a statement and counts the rows it changed. Interpolated values become parameters.</summary>
    public int Execute(FormattableString sql) => Bind(sql).ExecuteNonQuery();

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var reader = Bind(sql).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));

        return rows;
    }

    /// <summary>The first value that a query finds, or null.</summary>
    public string? Text(FormattableString sql) => Bind(sql).ExecuteScalar() as string;

    /// <summary>The first value that a query finds, or 0.</summary>
    public long Number(FormattableString sql) => Bind(sql).ExecuteScalar() as long? ?? 0;

    public void Dispose()
    {
        // Writes already queued are still committed and answered.
        _writes.CompleteAdding();
        _writing.Join();
        _writes.Dispose();
        _closing.Set();
        _checkpointing.Join();
        _checkpointer.Dispose();
        _committed.Dispose();
        _closing.Dispose();
        _writer.Dispose();
        _idleReaderWatch.Dispose();
        lock (_idleReaders)
        {
            foreach (var (reader, _) in _idleReaders)
                reader.Dispose();

            _idleReaders.Clear();
        }

        _current.Dispose();
    }

    /// <summary>
    /// Whether opening failed for want of room. SQLite says so only when a write finds no room; the files that it
    /// creates beside the database on opening fail as a mere I/O error.
    /// </summary>
    private static bool IsFull(SqliteException fault, string folder)
    {
        const long TooLittle = 1024 * 1024;
        return fault.SqliteErrorCode == raw.SQLITE_FULL
            || (fault.SqliteErrorCode == raw.SQLITE_IOERR && new DriveInfo(folder).AvailableFreeSpace < TooLittle);
    }

    // A file that is no database, or a damaged one, would refuse every call at every start. It is set aside with its
    // log and a new database is made, as the game's saves are; its players log in again as new accounts.
    private Connection OpenWriter(string folder, bool isFirstTry)
    {
        Connection? writer = null;
        try
        {
            writer = new Connection(new SqliteConnectionStringBuilder
            {
                DataSource = _source,
                Pooling = false,
                ForeignKeys = true,
            });
            _current.Value = writer;

            // A commit reaches the operating system before its answer leaves, so it outlives the process. WAL lets
            // readers go on while a write is under way. Checkpoints are the checkpointing thread's.
            Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = 0");
            Execute(FormattableStringFactory.Create($"PRAGMA journal_size_limit = {LogRoom}"));

            // A log that an earlier run could not copy back, for want of room say, is copied before anything else;
            // where there is still no room, the server cannot write, and says so.
            var copied = raw.sqlite3_wal_checkpoint_v2(
                writer.Handle, "main", raw.SQLITE_CHECKPOINT_TRUNCATE, out _, out _);
            if (copied is not raw.SQLITE_OK and not raw.SQLITE_BUSY)
                SqliteException.ThrowExceptionForRC(copied, writer.Handle);

            using var schema = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("Schema.sql")!);
            Execute(FormattableStringFactory.Create(schema.ReadToEnd()));
            _pageSize = Number($"PRAGMA page_size");
            return writer;
        }
        catch (SqliteException fault) when (IsFull(fault, folder))
        {
            writer?.Dispose();
            throw new IOException($"The disk is full: there is no room for the database in {folder}.", fault);
        }
        catch (SqliteException fault) when (isFirstTry
            && fault.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB)
        {
            writer?.Dispose();
            SetAside(fault.Message);
            return OpenWriter(folder, isFirstTry: false);
        }
        finally
        {
            _current.Value = null;
        }
    }

    /// <summary>Moves the database and the files that SQLite keeps beside it out of the way, and says where.</summary>
    private void SetAside(string why)
    {
        var aside = UnusableFile.SetAside(_source);
        foreach (var companion in new[] { "-wal", "-shm" })
        {
            if (UnusableFile.Exists(_source + companion))
                File.Move(_source + companion, aside + companion);
        }

        _log.LogWarning(
            "The database {Source} cannot be used ({Why}) and is kept as {Aside}; a new one is made, and its accounts "
            + "start again.", _source, why, aside);
    }

    /// <summary>Runs a read once it holds one of the slots for reads, and gives the slot back.</summary>
    private T ReadInSlot<T>(Func<T> work)
    {
        Connection? connection = null;
        var outer = _current.Value;
        try
        {
            connection = TakeReader();
            _current.Value = connection;

            // One snapshot for all of its statements.
            Execute($"BEGIN");
            try
            {
                return work();
            }
            finally
            {
                Execute($"COMMIT");
            }
        }
        finally
        {
            _current.Value = outer;
            if (connection is not null)
                PutBack(connection);

            _readSlots.Release();
        }
    }

    private Connection TakeReader()
    {
        lock (_idleReaders)
        {
            if (_idleReaders.Last is { } last)
            {
                _idleReaders.RemoveLast();
                return last.Value.Connection;
            }
        }

        return new(new SqliteConnectionStringBuilder
        {
            DataSource = _source,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        });
    }

    private void PutBack(Connection reader)
    {
        lock (_idleReaders)
            _idleReaders.AddLast((reader, Environment.TickCount64));
    }

    /// <summary>Closes the read connections that no read has needed for a while.</summary>
    private void CloseIdleReaders()
    {
        var before = Environment.TickCount64 - (long)ReaderIdleTime.TotalMilliseconds;
        List<Connection> idle = [];
        lock (_idleReaders)
        {
            while (_idleReaders.First is { } first && first.Value.Since < before)
            {
                _idleReaders.RemoveFirst();
                idle.Add(first.Value.Connection);
            }
        }

        idle.ForEach(reader => reader.Dispose());
    }

    /// <summary>
    /// Copies the log into the database a while after each commit, on a connection of its own, so that writes do not
    /// wait for the disk to sync while it copies. A copy never waits for anyone, and leaves what was committed in the
    /// meantime, or what readers still use, for the turn of writes or the next copy. A long copy is followed by
    /// another of what came in meanwhile, so that the turn of writes, which holds up every write while it copies,
    /// finds little left.
    /// </summary>
    private void Checkpoint()
    {
        using var checkpoint = _checkpointer.Sqlite.CreateCommand();
        checkpoint.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
        var failing = false;
        WaitHandle[] wakes = [_committed, _closing];
        for (var closing = false; !closing;)
        {
            closing = WaitHandle.WaitAny(wakes) == 1 || _closing.WaitOne(TimeBetweenCheckpoints);
            try
            {
                var copied = CopiedPages(checkpoint);
                for (var copies = 1; copies < MostCopiesInARow; copies++)
                {
                    var before = copied;
                    copied = CopiedPages(checkpoint);
                    if (copied - before < FewPages)
                        break;
                }

                failing = false;
                _copied = true;
            }
            catch (SqliteException fault)
            {
                // The log keeps all that it holds until a copy succeeds. A full disk is already said by the writes.
                if (!failing && fault.SqliteErrorCode != raw.SQLITE_FULL)
                    _log.LogWarning(fault, "The log could not be copied into the database; it will be tried again.");

                failing = true;
            }
        }
    }

    /// <summary>Copies the log into the database beside the writes.</summary>
    /// <returns>How many of the log's pages are in the database by now.</returns>
    private static long CopiedPages(SqliteCommand checkpoint)
    {
        using var outcome = checkpoint.ExecuteReader();
        return outcome.Read() ? outcome.GetInt64(2) : 0;
    }

    /// <summary>
    /// Once the checkpointing thread has copied the log, copies what it left while no write can add to it, and starts
    /// the log over, so that the next commit writes at its start. Reads that still use the log are waited for a
    /// little; any that began later read the database's file. While the disk is full, it is tried before every
    /// transaction: the log holds the room that the writes need, and copying it back is what gives the room back.
    /// </summary>
    private void CopyRestOfLog()
    {
        if (!_copied && !_diskFull)
            return;

        _copied = false;
        var handle = _writer.Handle;

        // Every write waits meanwhile, and reads are short, so those under way are looked at again at once, and
        // then every millisecond, rather than slept on for longer and longer. Where they outlast the wait, or there
        // is no room to copy into, the log goes on until the next time; the checkpointing thread says when copies
        // fail.
        var waited = Stopwatch.StartNew();
        var spinner = new SpinWait();
        var outcome = raw.sqlite3_wal_checkpoint_v2(handle, "main", raw.SQLITE_CHECKPOINT_RESTART, out var pages, out _);
        while (outcome == raw.SQLITE_BUSY && waited.Elapsed < ReadsBeforeRestart)
        {
            spinner.SpinOnce();
            outcome = raw.sqlite3_wal_checkpoint_v2(handle, "main", raw.SQLITE_CHECKPOINT_RESTART, out pages, out _);
        }

        if (outcome == raw.SQLITE_OK)
            KeepRoomFor(pages);
    }

    /// <summary>
    /// Has the log's file keep, once the next commit starts it over, room for twice the pages that the log took
    /// this time, rounded up to whole <see cref="LogRoom"/>s, and at least one of those.
    /// </summary>
    private void KeepRoomFor(int pages)
    {
        var needed = 2 * pages * (_pageSize + FrameHeader);
        var room = Math.Max(1, (needed + LogRoom - 1) / LogRoom) * LogRoom;
        if (room == _logRoom)
            return;

        // A value of its own each time, which is not worth a prepared statement.
        var set = raw.sqlite3_exec(_writer.Handle, $"PRAGMA journal_size_limit = {room}");
        if (set == raw.SQLITE_OK)
            _logRoom = room;
    }

    private void WriteInTurn()
    {
        _current.Value = _writer;
        List<Write> batch = [];
        foreach (var first in _writes.GetConsumingEnumerable())
        {
            batch.Add(first);
            while (batch.Count < WritesPerCommit && _writes.TryTake(out var next))
                batch.Add(next);

            // Each round answers at least one write, and the rest are run again.
            for (var alone = false; batch.Count > 0;)
            {
                var writes = alone ? batch[..1] : batch;
                var left = Commit(writes, out var commitFailed);
                batch = [.. left, .. batch.Skip(writes.Count)];
                alone |= commitFailed;
            }

            // The log is best started over while no write waits for it; otherwise the next transaction does so.
            if (_writes.Count == 0 && _copied)
                CopyRestOfLog();
        }
    }

    /// <summary>
    /// Runs <paramref name="writes"/> in one transaction, each in a savepoint that its failure rolls back alone, and
    /// answers each once they are committed. Where SQLite gives up the whole transaction, as it may on a full disk,
    /// while a write runs, that write fails alone; where the commit itself fails, no write is to blame. Either way
    /// nothing of the others has been answered, and they are given back to be run again.
    /// </summary>
    /// <param name="commitFailed">Whether the transaction failed as a whole, so that its writes must each be run again
    /// alone to learn which of them fail.</param>
    /// <returns>The writes to run again, in their order.</returns>
    private List<Write> Commit(List<Write> writes, out bool commitFailed)
    {
        var handle = _writer.Handle;
        var changes = raw.sqlite3_total_changes(handle);
        List<Write> done = [];
        commitFailed = false;
        CopyRestOfLog();
        try
        {
            Execute($"BEGIN IMMEDIATE");
            foreach (var write in writes)
            {
                _running = write;
                Execute($"SAVEPOINT call");
                try
                {
                    write.Run();
                    done.Add(write);
                }
                catch (Exception fault)
                {
                    write.Fail(Translate(fault));
                    if (raw.sqlite3_get_autocommit(handle) != 0)
                    {
                        _running = null;
                        return [.. writes.Where(other => !other.IsAnswered)];
                    }

                    Execute($"ROLLBACK TO call");
                }

                Execute($"RELEASE call");
            }

            Execute($"COMMIT");
        }
        catch (Exception fault)
        {
            _running = null;
            List<Write> unanswered = [.. writes.Where(write => !write.IsAnswered)];
            Abandon(fault, writes.Count == 1 ? unanswered : []);
            commitFailed = writes.Count > 1;
            return writes.Count == 1 ? [] : unanswered;
        }

        _running = null;
        _committed.Set();
        if (_diskFull && raw.sqlite3_total_changes(handle) != changes)
        {
            _diskFull = false;
            _log.LogInformation("There is room on the disk again: calls can write to {Folder}.", _folder);
        }

        foreach (var write in done)
            write.Succeed(_log);

        return [];
    }

    /// <summary>Fails the writes of a transaction that could not be committed, and leaves nothing of it.</summary>
    private void Abandon(Exception fault, List<Write> writes)
    {
        var cause = Translate(fault);
        foreach (var write in writes)
            write.Fail(cause);

        // After some faults, such as a full disk, SQLite has already rolled back.
        if (raw.sqlite3_get_autocommit(_writer.Handle) != 0)
            return;

        try
        {
            Execute($"ROLLBACK");
        }
        catch (SqliteException failure)
        {
            _log.LogError(failure, "A transaction that failed could not be rolled back.");
        }
    }

    private Exception Translate(Exception fault)
    {
        if (fault is not SqliteException { SqliteErrorCode: raw.SQLITE_FULL } full)
            return fault;

        // Said once, not for every call that fails until somebody makes room.
        if (!_diskFull)
        {
            _diskFull = true;
            _log.LogError("The disk is full: calls that write fail until there is room for {Folder}.", _folder);
        }

        return new DiskFullException(full);
    }

    private SqliteCommand Bind(FormattableString sql)
    {
        var connection = _current.Value
            ?? throw new InvalidOperationException("A statement ran outside a transaction.");
        var prepared = connection.Prepared;
        if (!prepared.TryGetValue(sql.Format, out var command))
        {
            var names = Enumerable.Range(0, sql.ArgumentCount).Select(index => $"$p{index}").ToArray();
            command = prepared[sql.Format] = connection.Sqlite.CreateCommand();
            command.CommandText = string.Format(sql.Format, names);
            command.Parameters.AddRange(names.Select(name => new SqliteParameter(name, null)));
        }

        for (var index = 0; index < sql.ArgumentCount; index++)
            command.Parameters[index].Value = sql.GetArgument(index) ?? DBNull.Value;

        return command;
    }

    /// <summary>An open connection and the statements prepared on it.</summary>
    private sealed class Connection : IDisposable
    {
        public Connection(SqliteConnectionStringBuilder settings)
        {
            Sqlite = new SqliteConnection(settings.ToString());
            Sqlite.Open();
        }

        public SqliteConnection Sqlite { get; }

        public Dictionary<string, SqliteCommand> Prepared { get; } = [];

        public sqlite3 Handle => Sqlite.Handle!;

        public void Dispose()
        {
            foreach (var command in Prepared.Values)
                command.Dispose();

            Sqlite.Dispose();
        }
    }

    private abstract class Write
    {
        public List<Action> AfterCommit { get; } = [];

        public abstract bool IsAnswered { get; }

        /// <summary>Runs the work, again if a transaction that held it was given up.</summary>
        public void Run()
        {
            AfterCommit.Clear();
            RunWork();
        }

        /// <summary>
        /// Answers the write as done, once it is committed. What was put off until then can fail, but cannot undo
        /// the commit, so its fault is logged and the write still answered.
        /// </summary>
        public void Succeed(ILogger log)
        {
            foreach (var action in AfterCommit)
            {
                try
                {
                    action();
                }
                catch (Exception fault)
                {
                    log.LogError(fault, "Something done after a write was committed failed.");
                }
            }

            AfterCommit.Clear();
            Complete();
        }

        public void Fail(Exception fault)
        {
            AfterCommit.Clear();
            CompleteWith(fault);
        }

        protected abstract void RunWork();

        protected abstract void Complete();

        protected abstract void CompleteWith(Exception fault);
    }

    private sealed class Write<T>(Func<T> work) : Write
    {
        private T _result = default!;

        public TaskCompletionSource<T> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public override bool IsAnswered => Done.Task.IsCompleted;

        protected override void RunWork() => _result = work();

        protected override void Complete() => Done.SetResult(_result);

        protected override void CompleteWith(Exception fault) => Done.TrySetException(fault);
    }
}

/// <summary>A transaction failed for want of room on the disk. It has left nothing behind.</summary>
internal sealed class DiskFullException(SqliteException fault) : Exception("The server's disk is full.", fault);
