using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;
using IronCup.Match;

namespace IronCup.Data;

/// <summary>
/// Owns the player's progress, the current match and the team definitions. Nothing saves by itself: whoever makes a
/// change that must last calls <see cref="Save"/>.
/// </summary>
public sealed partial class DataManager : Manager
{
    private const string GearFolder = "Data/Items/Gear";
    private const string PresetFolder = "Data/Items/PlayerPresets/";
    private const int PresetCount = 4;

    private static readonly EquipLocation[] GearSlots =
        [EquipLocation.Head, EquipLocation.Feet, EquipLocation.Hands, EquipLocation.Shoulders];

    private readonly OrderedDictionary<Team, TeamData> _teams = [];
    private List<EquipmentItem> _masterGearList = [];
    private Dictionary<EquipLocation, List<EquipmentItem>> _filteredMasterGearList = [];

    public static DataManager Instance { get; private set; } = null!;

    /// <summary>The favourite team's definition; null until a team has been chosen.</summary>
    public TeamData? CurrentTeamData { get; set; }

    public PlayerDataModel PlayerData { get; set; } = null!;

    public PlayerCardsDataModel CardsData { get; set; } = null!;

    public SettingsModel SettingsData { get; set; } = null!;

    public FTUX FTUXData { get; set; } = null!;

    public Global GlobalData { get; set; } = null!;

    public GameSessionModel GameSession
    {
        get => field ??= new GameSessionModel();
        set;
    }

    /// <summary>The down being played, if any.</summary>
    public BasePlayView? CurrentPlayView { get; set; }

    public string QuickPlayTeam => "";

    /// <summary>The preset avatars, by id.</summary>
    public Dictionary<string, PresetPlayerData> Items { get; } = [];

    public List<EquipmentItem> MasterGearList => _masterGearList;

    public Dictionary<EquipLocation, List<EquipmentItem>> FilteredMasterGearList => _filteredMasterGearList;

    public override void Init() => Instance = this;

    // Loading waits for the second pass, because the saved cards are looked up in the catalogue.
    public override void PostInit()
    {
        PlayerData = new PlayerDataModel();
        CardsData = new PlayerCardsDataModel();
        SettingsData = new SettingsModel();
        FTUXData = new FTUX();
        GlobalData = new Global();

        _masterGearList = Assets.LoadAll<EquipmentItem>(GearFolder);
        _filteredMasterGearList = GearSlots.ToDictionary(
            slot => slot, slot => _masterGearList.FindAll(item => item.location == slot));

        AddListeners();
        BuildItems();
        Load();
    }

    /// <summary>A team's definition, or null for a value that names no team.</summary>
    public TeamData? GetTeamData(Team team)
    {
        if (_teams.TryGetValue(team, out var cached))
            return cached;

        // Before a club is chosen the team is 0, which names no asset.
        var definition = Enum.IsDefined(team) ? Assets.Load<TeamData>(TeamData.Folder + team) : null;
        if (definition is null)
            Log.Info("Team not found: " + team);
        else if (definition.division != Division.None)
            _teams[team] = definition;

        return definition;
    }

    /// <summary>The league's clubs, those that were asked for earlier coming first.</summary>
    public List<TeamData> GetAllTeamsData()
    {
        foreach (var team in Enum.GetValues<Team>())
            GetTeamData(team);

        return [.. _teams.Values];
    }

    public void ClearTeamCache() => _teams.Clear();

    public AvatarBaseItem? GetItemData(string id)
    {
        if (Items.TryGetValue(id, out var cached))
            return cached;

        if (Assets.Load<PresetPlayerData>(PresetFolder + id) is { } preset)
            return Items[id] = preset;

        Log.Error("Item not found: " + id);
        return null;
    }

    private void AddListeners()
    {
        Subscribe(OnCurrentTeamChanged, MessageBus.Subscribe, MessageBus.Unsubscribe);
        Subscribe(OnCoinsChanged, MessageBus.Subscribe, MessageBus.Unsubscribe);
    }

    private void BuildItems()
    {
        for (var number = 1; number <= PresetCount; number++)
            GetItemData("playerPreset" + number);
    }

    private void OnCurrentTeamChanged(TeamChangeSelected message)
    {
        if (_teams.ContainsKey(message.team))
            GlobalData.LastSelectedTeam = message.team;
    }

    private void OnCoinsChanged(Coins message) => PlayerData.ChangeGemCount(message.Difference);
}
