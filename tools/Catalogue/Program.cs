using Microsoft.Data.Sqlite;

// Makes an SQLite file out of SQL scripts. The build runs it: see Catalogue.targets.

if (args is not [var output, _, ..])
{
    Console.Error.WriteLine("usage: Catalogue OUTPUT SCRIPT...");
    return 2;
}

// Built in memory, so that a faulty script leaves no half-made file that the next build would take as up to date.
using var database = new SqliteConnection("Data Source=:memory:");
database.Open();
using var command = database.CreateCommand();

foreach (var script in args[1..])
{
    try
    {
        command.CommandText = File.ReadAllText(script);
        command.ExecuteNonQuery();
    }
    catch (Exception failure) when (failure is SqliteException or IOException)
    {
        Console.Error.WriteLine($"{script}: error: {failure.Message}");
        return 1;
    }
}

var draft = output + ".tmp";
File.Delete(draft);
command.CommandText = "VACUUM INTO $path";
command.Parameters.AddWithValue("$path", draft);
command.ExecuteNonQuery();
File.Move(draft, output, overwrite: true);
return 0;
