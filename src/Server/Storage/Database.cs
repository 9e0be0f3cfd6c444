using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using SQLitePCL;

namespace IronCup.Server;

/// <summary>
/// The server's one SQLite connection. Transactions take turns, so racing requests cannot interleave, and every
/// statement runs inside <see cref="Transact{T}"/>.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "server.db";

    private readonly string _folder;
    private readonly ILogger<Database> _log;
    private readonly SqliteConnection _connection;
    private readonly SemaphoreSlim _turn = new(1, 1);
    private readonly Dictionary<string, SqliteCommand> _prepared = [];
    private readonly List<Action> _afterCommit = [];

    /// <summary>Whether the last transaction that tried to write found the disk full.</summary>
    private bool _diskFull;

    public Database(ServerOptions options, ILogger<Database> log)
    {
        (_folder, _log) = (options.Data, log);
        Directory.CreateDirectory(options.Data);
        var source = Path.Combine(options.Data, FileName);
        _connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = source, Pooling = false, ForeignKeys = true }.ToString());
        try
        {
            _connection.Open();

            // A commit reaches the operating system before its answer leaves, so it outlives the process.
            Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

            using var schema = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("Schema.sql")!);
            Execute(FormattableStringFactory.Create(schema.ReadToEnd()));
        }
        catch (SqliteException fault) when (IsFull(fault, options.Data))
        {
            _connection.Dispose();
            throw new IOException($"The disk is full: there is no room for the database in {options.Data}.", fault);
        }
    }

    /// <summary>Runs <paramref name="work"/> and commits it. If it throws, nothing of it remains.</summary>
    /// <exception cref="DiskFullException">There was no room for what it wrote.</exception>
    public async Task<T> Transact<T>(Func<T> work)
    {
        await _turn.WaitAsync();
        try
        {
            var changes = raw.sqlite3_total_changes(_connection.Handle);
            var result = Commit(work);
            if (_diskFull && raw.sqlite3_total_changes(_connection.Handle) != changes)
            {
                _diskFull = false;
                _log.LogInformation("There is room on the disk again: calls can write to {Folder}.", _folder);
            }

            _afterCommit.ForEach(action => action());
            return result;
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode == raw.SQLITE_FULL)
        {
            // Said once, not for every call that fails until somebody makes room.
            if (!_diskFull)
            {
                _diskFull = true;
                _log.LogError("The disk is full: calls that write fail until there is room for {Folder}.", _folder);
            }

            throw new DiskFullException(fault);
        }
        finally
        {
            _afterCommit.Clear();
            _turn.Release();
        }
    }

    /// <summary>Puts off something that cannot be undone until the running transaction is safe.</summary>
    public void AfterCommit(Action action) => _afterCommit.Add(action);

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
        _turn.Wait();
        foreach (var command in _prepared.Values)
            command.Dispose();

        _prepared.Clear();
        _connection.Dispose();
        _turn.Release();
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

    private T Commit<T>(Func<T> work)
    {
        Execute($"BEGIN IMMEDIATE");
        try
        {
            var result = work();
            Execute($"COMMIT");
            return result;
        }
        catch
        {
            // After some faults, such as a full disk, SQLite has already rolled back.
            if (raw.sqlite3_get_autocommit(_connection.Handle) == 0)
                Execute($"ROLLBACK");

            throw;
        }
    }

    private SqliteCommand Bind(FormattableString sql)
    {
        if (!_prepared.TryGetValue(sql.Format, out var command))
        {
            var names = Enumerable.Range(0, sql.ArgumentCount).Select(index => $"$p{index}").ToArray();
            command = _prepared[sql.Format] = _connection.CreateCommand();
            command.CommandText = string.Format(sql.Format, names);
            command.Parameters.AddRange(names.Select(name => new SqliteParameter(name, null)));
        }

        for (var index = 0; index < sql.ArgumentCount; index++)
            command.Parameters[index].Value = sql.GetArgument(index) ?? DBNull.Value;

        return command;
    }
}

/// <summary>A transaction failed for want of room on the disk. It has left nothing behind.</summary>
internal sealed class DiskFullException(SqliteException fault) : Exception("The server's disk is full.", fault);
