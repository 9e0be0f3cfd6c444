using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.Data;

public sealed partial class DataManager
{
    private const string GlobalFile = "GlobalData";
    private const string SettingsFile = "SettingsData";
    private const string TutorialFile = "FTUXData";
    private const string CardsFile = "PlayerCardData";

    // There is one of each of these for every club.
    private const string ProfileFile = "PlayerData";
    private const string SessionFile = "SessionData";

    private const string SavesFolderName = "Saves";

    private static string SavesFolder => Path.Combine(Host.DataFolder, SavesFolderName);

    /// <summary>The saves that a start in this data folder reads, whether or not they are there.</summary>
    public static IEnumerable<string> SavePaths(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, SavesFolderName);
        return Directory.Exists(folder)
            ? Directory.EnumerateFileSystemEntries(folder, "*" + SaveFile.Extension)
                .Where(path => path.EndsWith(SaveFile.Extension, StringComparison.Ordinal))
            : [];
    }

    private (string Name, SaveLoadModel Model)[] SharedModels =>
        [(GlobalFile, GlobalData), (SettingsFile, SettingsData), (TutorialFile, FTUXData), (CardsFile, CardsData)];

    /// <summary>The player has been told that progress could not be saved, which is said once in a run.</summary>
    private bool _isUnsavedTold;

    /// <summary>
    /// Writes every save file. One that fails is logged, keeps its old contents and stops no other, and the player
    /// is told.
    /// </summary>
    /// <returns>Whether all were written.</returns>
    public bool Save()
    {
        var saved = true;
        foreach (var (name, model) in SharedModels)
            saved &= WriteContentsToFile(name, model.Save());

        if (CurrentTeamData is not null)
        {
            saved &= WriteContentsToFile(ProfileFile, PlayerData.Save());
            if (GameSession.IsGameInSession)
                saved &= WriteContentsToFile(SessionFile, GameSession.Save());
        }

        return saved || TellUnsaved();
    }

    /// <summary>
    /// Tells the player, the first time in a run, that what they just did may not outlast the game: the log says
    /// which file and why, but no player reads it. A screen that finds a write failed calls this.
    /// </summary>
    /// <returns>False, what the failed write gives.</returns>
    public bool TellUnsaved()
    {
        if (!_isUnsavedTold && Scene.Find<ViewManager>() is not null)
        {
            _isUnsavedTold = true;
            GenericConfirmationModalController.Notify(Localiser.Get("NOT_SAVED"));
        }

        return false;
    }

    /// <summary>Reads every save file. A model whose file is missing or unreadable keeps what it holds.</summary>
    public bool Load()
    {
        var (isTutorialLost, areCardsLost) = (false, false);
        foreach (var (name, model) in SharedModels)
        {
            var isLost = !LoadModel(model, name + SaveFile.Extension);
            isTutorialLost |= isLost && model == FTUXData;
            areCardsLost |= isLost && model == CardsData;
        }

        // A club's profile shows that the first run got past the choice of a club.
        if (isTutorialLost && Enum.GetValues<Team>().Any(club => File.Exists(ProfilePath(club))))
            FTUXData.TeamSelected = true;

        CurrentTeamData = GetTeamData(GlobalData.LastSelectedTeam);
        if (CurrentTeamData is null && FTUXData.TeamSelected)
            CurrentTeamData = RecoverLostClub();

        if (CurrentTeamData is null)
        {
            Log.Info("No active team to load data for.");
        }
        else
        {
            LoadModel(PlayerData, ClubFile(ProfileFile, GlobalData.LastSelectedTeam));
            if (PlayerData.favoriteTeam == default)
                PlayerData.favoriteTeam = GlobalData.LastSelectedTeam;

            LoadModel(GameSession, ClubFile(SessionFile, CurrentTeamData.teamID));
        }

        if (isTutorialLost && (FTUXData.TeamSelected || CardsData.ownedCards.Count > 0))
            RecoverLostTutorial();
        else if (areCardsLost && FTUXData.StarterPackComplete)
            RecoverLostCards();

        return true;
    }

    /// <summary>Makes the last selected team the current one and loads its profile. The caller saves.</summary>
    public void ChangeTeam()
    {
        var team = GlobalData.LastSelectedTeam;
        if (team == PlayerData.favoriteTeam)
            return;

        CurrentTeamData = GetTeamData(team);
        LoadModel(PlayerData, ClubFile(ProfileFile, team));

        // A profile that names no club or another one announces that club as it loads; the player's choice holds.
        PlayerData.favoriteTeam = GlobalData.LastSelectedTeam = team;
    }

    public void ResetSeasonProgress()
    {
        PlayerData.ResetAllScores();
        Save();
    }

    /// <summary>Deletes the save files of every club. The models in memory stay as they are.</summary>
    public bool ResetAllData()
    {
        Log.Info("Reset All Progress");
        return SaveFile.DeleteAll(SavesFolder);
    }

    /// <param name="filename">The file's name, with its extension.</param>
    /// <param name="knownKeys">If given, a file that holds none of them counts as unreadable.</param>
    public Dictionary<string, string>? ReadSaveFile(string filename, IEnumerable<string>? knownKeys = null) =>
        SaveFile.Read(Path.Combine(SavesFolder, filename), knownKeys);

    /// <summary>Writes one model's file. With nothing to write, the file stays as it was.</summary>
    /// <param name="filename">The model's name, without club or extension.</param>
    public bool WriteContentsToFile(string filename, Dictionary<string, string>? contents)
    {
        var name = filename is ProfileFile or SessionFile
            ? ClubFile(filename, CurrentTeamData?.teamID ?? default)
            : filename + SaveFile.Extension;
        return contents is not { Count: > 0 } || SaveFile.Write(Path.Combine(SavesFolder, name), contents);
    }

    private static string ClubFile(string name, Team club) => $"{name}_{club}{SaveFile.Extension}";

    // A club was chosen but the file that names it is lost. Every club played keeps a profile of its own, so a
    // single profile names the player's club. With several there is no telling which was the last: the player
    // chooses again, as on the first run, and the chosen club's own profile comes back with it.
    private TeamData? RecoverLostClub()
    {
        var clubs = ClubsWithProfile();
        if (clubs is [{ } only])
        {
            Log.Warning($"[DataManager]Load- The last club was lost; {only.teamID}, the one club with a profile, "
                + "is taken up again.");
            GlobalData.LastSelectedTeam = only.teamID;
            return only;
        }

        Log.Warning($"[DataManager]Load- The last club was lost and {clubs.Count} clubs have a profile, "
            + "so the player chooses again.");
        FTUXData.TeamSelected = false;
        return null;
    }

    private static string ProfilePath(Team club) => Path.Combine(SavesFolder, ClubFile(ProfileFile, club));

    private List<TeamData> ClubsWithProfile() => Enum.GetValues<Team>()
        .Where(club => File.Exists(ProfilePath(club)))
        .Select(GetTeamData)
        .OfType<TeamData>()
        .Where(club => club.division != Division.None)
        .ToList();

    // The tutorial's record is lost, but the first run got past the choice of a club or the starter pack. Running
    // it again would pay the starting gems and the starter pack a second time over the player's progress, so every
    // step that the other saves show as done is taken as done: the avatar once the player holds gems or cards, and
    // the rest of the tutorial once the starter pack has brought cards. A step that they cannot show runs again, so
    // that nothing the player has not had yet is lost; the one-time offer that the record also keeps is offered
    // again.
    private void RecoverLostTutorial()
    {
        var tutorial = FTUXData;
        var hasCards = CardsData.ownedCards.Count > 0;
        tutorial.AvatarCreated = tutorial.InitialGemsRewarded = hasCards || PlayerData.Gems > 0;
        if (hasCards)
        {
            tutorial.HollisIntroComplete = true;
            MarkCardSteps(tutorial, done: true);
            tutorial.TutorialComplete = tutorial.FirstPlaySelected = true;
        }

        Log.Warning("[DataManager]Load- The tutorial's record was lost; the steps that the profile and the cards "
            + "show as done are taken as done.");
    }

    // The collection, and the lineups with it, is lost while the tutorial's record shows the starter pack as given:
    // every match would be played without a lineup. The cards' steps run again, from the starter pack to the play
    // menu, so that the player holds cards and a lineup before the next match; the rest of the record stands.
    private void RecoverLostCards()
    {
        MarkCardSteps(FTUXData, done: false);
        Log.Warning("[DataManager]Load- The cards were lost; the starter pack and the lineup's steps of the "
            + "tutorial come again.");
    }

    // From the starter pack to the play menu's step, which closes the team's part of the tutorial.
    private static void MarkCardSteps(FTUX tutorial, bool done)
    {
        tutorial.StarterPackComplete = tutorial.RosterSubviewComplete = tutorial.EveryPlayerComplete = done;
        tutorial.ShowcaseLineups = tutorial.SaveLineupComplete = tutorial.ShowcaseCoinsComplete = done;
        tutorial.GetCardsComplete = tutorial.SeasonTutorialViewComplete = tutorial.MyTeamFTUXCompleted = done;
    }

    // A file with none of the keys that the model writes is not ours, and the next save would destroy it.
    /// <returns>Whether the model was given the file's data.</returns>
    private bool LoadModel(SaveLoadModel model, string filename)
    {
        var data = ReadSaveFile(filename, model.Save().Keys);
        model.Load(data);
        return data is not null;
    }
}
