using IronCup.Art;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Data.Tests;

/// <summary>Runs the data managers alone, on the shipped content and an empty data folder.</summary>
public abstract class DataTest : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ironcup-").FullName;
    private World? _world;

    protected DataTest() => Restart();

    protected static DataManager Saves => DataManager.Instance;

    protected static CardManager Catalogue => CardManager.Instance;

    protected static List<PlayerCard> Owned => Saves.CardsData.ownedCards;

    protected List<LogEntry> Logged { get; } = [];

    protected IEnumerable<string> Warnings =>
        Logged.Where(entry => entry.Severity == Severity.Warning).Select(entry => entry.Message);

    public void Dispose()
    {
        _world?.Dispose();
        Directory.Delete(_folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static void ChooseClub(Team club)
    {
        Saves.GetAllTeamsData();
        MessageBus.Send(new TeamChangeSelected(club));
        Saves.ChangeTeam();
        Saves.Save();
    }

    protected static PlayerCard AnyCard(CardRarity rarity, string position = "QB") =>
        Catalogue.GetPlayerCards().First(card => card.rarity == rarity && card.positionString == position);

    /// <summary>Closes the game without saving and starts it again.</summary>
    protected void Restart()
    {
        _world?.Dispose();
        _world = new World(new HostSetup { DataFolder = _folder, LogSink = Logged.Add });
        Assets.Register(typeof(DataManager).Assembly);
        Assets.Register(typeof(PackArt).Assembly);

        List<Manager> managers = [new DataManager(), new CardManager(), new RosterManager(), new InventoryManager()];
        managers.ForEach(manager => new Node(manager.GetType().Name).With(manager).SetParent(Scene.Root));
        managers.ForEach(manager => manager.Init());
        managers.ForEach(manager => manager.PostInit());
        Logged.Clear();
    }

    protected string SavePath(string name) => Path.Combine(_folder, "Saves", name + ".save");
}
