/*
 * Gives developers shortcuts that change the player's progress without playing. The win, lose and
 * unlock commands walk the favourite team's schedule in order and go through TryEntryForGame,
 * which invents a score, pays gems and leaves games with a result alone. The others pay gems, open
 * screens or reset the data.
 */
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using SeasonGameData = IronCup.TGX_API.SeasonGameData;

namespace IronCup.Frontend;

/// <summary>The schedule that the developers' modal moves along.</summary>
public sealed class SeasonProgressDebugModel : Model
{
    public readonly SeasonData season = SeasonData.OfFavouriteTeam();
}

/// <summary>Shortcuts for developers: invented results, free gems and packs, and a clean slate.</summary>
public sealed class SeasonProgressDebugController : Controller<SeasonProgressDebugModel, SeasonProgressDebugView>
{
    private const int FreeGems = 1000;

    private static PlayerDataModel Player => DataManager.Instance.PlayerData;

    public static void OnAwardCoins() => Pay(FreeGems, seconds: 1);

    public static void ResetAllFiles()
    {
        // The main scene is reloaded only when the reset reports success.
        if (DataManager.Instance.ResetAllData())
            Scene.Load(MainScene.Main);
    }

    /// <summary>There is no such log, so this does nothing.</summary>
    public static void ToggleMOPLoggin()
    {
    }

    public void Back() => ViewManager.Close(this);

    public void OnOpenCardDebug()
    {
        ViewManager.LoadScreen(GameScreen.PlayerCardDebugScreen);
        Back();
    }

    public void OnOpenCardPack()
    {
        var pack = CardManager.Instance.CardPacks.PickRandom();
        Back();
        ViewManager.LoadScreen(GameScreen.OpenCardpack)?.Controller<OpenCardpackScreenController>()
            ?.InitData([pack.Guid]);
    }

    public void WinNextGame() => PlayNextGame(playerLost: false);

    public void LoseNextGame() => PlayNextGame(playerLost: true);

    /// <summary>
    /// Records a win for each game without a result, rather than setting the preference of the same
    /// name that the game selector checks.
    /// </summary>
    public void UnlockAllGames() => WinWhile(_ => true);

    /// <summary>
    /// Relies on the order of WeekEnum's values and of the schedule: it stops at the first game
    /// that is a semi-final or later.
    /// </summary>
    public void UnlockPostSeason() => WinWhile(game => game.seasonGameType < WeekEnum.SemiFinals);

    public void UnlockIronCup() => WinWhile(game => game.seasonGameType < WeekEnum.IronCup);

    public void TriggerLegacyModal()
    {
        // The cleared flag is saved before the main menu is replaced by a newly loaded one.
        Player.SetLegacyRewardEarned(false);
        DataManager.Instance.Save();
        if (ViewManager.FindViewByType<MainMenuScreenView>() is { } menu)
            ViewManager.PopView(menu);
        ViewManager.LoadScreen(GameScreen.MainMenu);
        Back();
    }

    protected override void OnInitialize() => View.Initialize();

    private static void Pay(int gems, float seconds) =>
        MessageBus.Send(new Coins(Vector3.Zero, Player.Gems, gems, seconds));

    /// <summary>Invents a result and pays for it; false if the game has one already.</summary>
    private static bool TryEntryForGame(SeasonGameData game, bool playerLost)
    {
        if (Player.scoreData.ScoreEntryExists(game.date))
            return false;

        var own = Rng.Range(6, 12);
        // The upper bound is exclusive, so a win is 6 to 11 against 0 to 4. For a loss the
        // player's own score is added: 7 and a draw of 0 give 7-7, which still counts as lost.
        var other = Rng.Range(0, 5) + (playerLost ? own : 0);
        // A loss from the semi-finals on pays its gems but is not recorded, so the game stays
        // unplayed and the next command meets it again.
        if (!playerLost || game.seasonGameType is WeekEnum.Preseason or WeekEnum.Regular)
            Player.scoreData.AddEntry(game.date, own, other);
        // The first arm catches a loss of any kind, so the kind of game matters only for a win.
        Pay(seconds: 0, gems: game.seasonGameType switch
        {
            _ when playerLost => Constants.Currency.LOST_MATCH_GEMS,
            WeekEnum.SemiFinals => Constants.Currency.WIN_PLAYOFFS_GEMS,
            WeekEnum.IronCup => Constants.Currency.WIN_IRON_CUP_GEMS,
            _ => Constants.Currency.WIN_MATCH_GEMS,
        });
        return true;
    }

    private void PlayNextGame(bool playerLost)
    {
        // Preseason games count here although the game selector shows no tile for them, so the
        // next game may be one of those. With every game recorded, nothing happens.
        foreach (var game in Model.season.seasonGames)
        {
            if (TryEntryForGame(game, playerLost))
                return;
        }
    }

    private void WinWhile(Func<SeasonGameData, bool> condition)
    {
        // TakeWhile ends at the first game that fails the condition, even if later ones would meet
        // it.
        foreach (var game in Model.season.seasonGames.TakeWhile(condition))
            TryEntryForGame(game, playerLost: false);
    }
}
