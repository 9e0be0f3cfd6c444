using Microsoft.Data.Sqlite;

namespace IronCup.Data;

/// <summary>An SQLite file whose rows are read into objects, column by exact property name.</summary>
internal sealed class SqliteFile : IDisposable
{
    private readonly SqliteConnection _connection;

    public SqliteFile(string path, SqliteOpenMode mode = SqliteOpenMode.ReadOnly)
    {
        // Unpooled, so that closing really lets go of the file and the next start can replace it.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
        };
        _connection = new SqliteConnection(settings.ConnectionString);
        _connection.Open();
    }

    /// <summary>A property without a column, or whose column is null, keeps its default.</summary>
    public List<T> Query<T>(string sql, params SqliteParameter[] parameters)
        where T : new()
    {
        using var command = Prepare(sql, parameters);
        using var reader = command.ExecuteReader();
        var properties = Enumerable.Range(0, reader.FieldCount).Select(reader.GetName).Select(typeof(T).GetProperty)
            .ToArray();
        var rows = new List<T>();
        while (reader.Read())
        {
            var row = new T();
            for (var column = 0; column < properties.Length; column++)
            {
                if (properties[column] is { CanWrite: true } property && !reader.IsDBNull(column))
                    property.SetValue(row, Convert.ChangeType(reader.GetValue(column), property.PropertyType));
            }

            rows.Add(row);
        }

        return rows;
    }

    public void Execute(string sql, params SqliteParameter[] parameters)
    {
        using var command = Prepare(sql, parameters);
        command.ExecuteNonQuery();
    }

    /// <summary>Whatever is executed from now on is undone, unless the transaction is committed.</summary>
    public SqliteTransaction BeginTransaction() => _connection.BeginTransaction();

    public void Dispose() => _connection.Dispose();

    private SqliteCommand Prepare(string sql, SqliteParameter[] parameters)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        return command;
    }
}
