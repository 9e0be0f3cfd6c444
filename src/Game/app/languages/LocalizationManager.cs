using IronCup.Data;
using Microsoft.Data.Sqlite;

namespace IronCup.Frame;

/// <summary>
/// A table of texts in the data folder, read in the system's language. It stands apart from the
/// <see cref="Localiser"/>, which translates the screens, and is opened only by whoever wants a
/// <see cref="LocalizedText"/>.
/// </summary>
public sealed class LocalizationManager : IDisposable
{
    public const string DATABASE_NAME = "TranslationsDB";

    private const string French = "fr";

    /// <summary>Shows developers where a translation is still to be written.</summary>
    private const string Untranslated = "?????";

    private SqliteFile _connection = null!;

    private LocalizationManager(Translations? translationsFile) => TranslationsFile = translationsFile;

    public event Action? OnLocaleChanged;

    public static LocalizationManager Instance { get; private set; } = null!;

    /// <summary>Two letters, like <see cref="Host.SystemLanguage"/>.</summary>
    public string Language
    {
        get;
        set
        {
            field = value;
            OnLocaleChanged?.Invoke();
        }
    } = "";

    public Translations? TranslationsFile { get; }

    /// <summary>Opens the table and makes its manager the instance, which the caller disposes of.</summary>
    /// <param name="translationsFile">What a new table is filled with; by default, the shipped rows.</param>
    public static LocalizationManager Setup(Translations? translationsFile = null)
    {
        Instance = new LocalizationManager(translationsFile ?? Assets.Load<Translations>(Translations.Path));
        Instance.Initialize();
        return Instance;
    }

    public string GetTranslationFromKey(string key) => GetTranslationFromKey(key, Language);

    /// <summary>English stands in for every language but French, and a key without a row for itself.</summary>
    public string GetTranslationFromKey(string key, string language)
    {
        var rows = _connection.Query<TranslationsData>(
            "SELECT * FROM TranslationsData WHERE Key = $key ORDER BY rowid LIMIT 1", new SqliteParameter("$key", key));
        return (rows, language) switch
        {
            ([{ French: not "" } row], French) => row.French,
            ([_], French) when Host.Service<GameSettings>().Developer => Untranslated,
            ([var row], _) => row.English,
            _ => key,
        };
    }

    /// <summary>Replaces the table by the rows of <see cref="TranslationsFile"/>, wholly or not at all.</summary>
    public void CreateDB()
    {
        using var transaction = _connection.BeginTransaction();
        _connection.Execute("DROP TABLE IF EXISTS TranslationsData");
        _connection.Execute("CREATE TABLE TranslationsData (Key TEXT, English TEXT, French TEXT)");
        foreach (var row in TranslationsFile?.dataArray ?? [])
        {
            _connection.Execute(
                "INSERT INTO TranslationsData VALUES ($key, $english, $french)",
                new("$key", row.Key), new("$english", row.English), new("$french", row.French));
        }

        transaction.Commit();
    }

    public void Dispose() => _connection.Dispose();

    private void Initialize()
    {
        Language = Host.SystemLanguage;
        SetupDatabase();
    }

    private void SetupDatabase()
    {
        var path = Path.Combine(Host.DataFolder, DATABASE_NAME);
        _connection = new SqliteFile(path, SqliteOpenMode.ReadWriteCreate);

        // A new file has no tables, and neither has one whose first set-up was cut short.
        if (_connection.Query<object>("SELECT 1 FROM sqlite_master").Count == 0)
        {
            Log.Info("Database not in Persistent path");
            CreateDB();
            Log.Info("Database written");
        }

        Log.Info("Final DB Path: " + path);
    }
}
