using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The season as a row of tiles, with the ways to a practice match and to the lineup beneath it.</summary>
public sealed partial class GameSelectorView : View
{
    public const float BUTTON_WIDTH = 270;

    /// <summary>How far the row moves between two ticks of the scrolling sound.</summary>
    private const float TickDistance = 220;

    private ScrollView _scroll = null!;
    private UiNode _contentRect = null!;
    private float _lastAudioX;

    public event Action? OnContinueCallback;

    public event Action? OnBackCallback;

    /// <summary>A playable tile was picked, and the match has been filled in from it.</summary>
    public event Action? OnButtonSelectedCallback;

    public event Action? OnPracticeCallback;

    public event Action? OnMyTeamCallback;

    public static void TriggerNavigateAwayAnalytics(string viewName) =>
        AnalyticsManager.Instance.EndLogMetric(AnalyticsKeys.SeasonMenu, "navigation", viewName);

    public override void OnFocusReturned() =>
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.SeasonMenu, isTimed: true);

    public void GenerateButton(SeasonGameButtonModel game)
    {
        var tile = SeasonGameButtonView.Build().Named($"Week{game.week}");
        tile.SetParent(_contentRect);
        var controller = tile.Require<SeasonGameButtonController>();
        controller.Bind(game);
        controller.OnGameSelected += game.isPlayable ? OnPlayableGameSelected : OnLockedGameSelected;
    }

    public void UpdateContentRect(int contentCount)
    {
        _contentRect.Wide(contentCount * BUTTON_WIDTH);
        _lastAudioX = _contentRect.LocalPosition.X;
    }

    /// <summary>Brings a tile as near to the middle as the row's ends allow.</summary>
    public void ScrollToGameTile(int gameTileIndex) => StartRoutine(Centre(gameTileIndex));

    public void OnMyTeamSelected() => Click(OnMyTeamCallback);

    public void OnPracticeSelected() => Click(OnPracticeCallback);

    public void OnBackSelected() => Click(OnBackCallback);

    public void OnContinueSelected()
    {
        AudioManager.Instance.PlayUIDoneButton();
        OnContinueCallback?.Invoke();
    }

    protected override void OnCreate() => _scroll.ValueChanged += _ => OnScrollbarMoved();

    private static void Click(Action? handlers)
    {
        AudioManager.Instance.PlayUIButton();
        handlers?.Invoke();
    }

    private static void OnLockedGameSelected(SeasonGameButtonModel game)
    {
        GenericConfirmationModalController.Open()
            ?.OneButtonSetup(Localiser.Get("GOT IT!"), Localiser.Get("WIN PREVIOUS GAME"));
        AudioManager.Instance.PlayUIDoneButton();
    }

    private void OnPlayableGameSelected(SeasonGameButtonModel game)
    {
        var session = DataManager.Instance.GameSession;
        DataManager.Instance.PlayerData.currentGameDate = game.dateUnformatted;
        session.gemsForMatch = game.gems;

        // Wherever a game is played, the match treats the player's side as the home one.
        var (own, other) = game.homeTeam == FavouriteTeam.Id
            ? (game.homeTeam, game.awayTeam)
            : (game.awayTeam, game.homeTeam);
        session.PopulateTeams(own, other, GameType.Season);
        (session.weekType, session.weekNumber) = (game.weekType, game.week);
        AudioManager.Instance.PlayUIDoneButton();
        OnButtonSelectedCallback?.Invoke();
    }

    private void OnScrollbarMoved()
    {
        var x = _contentRect.LocalPosition.X;
        if (MathF.Abs(x - _lastAudioX) <= TickDistance)
            return;
        AudioManager.Instance.PlayUIScrolling();
        _lastAudioX = x;
    }

    private IEnumerable<Wait> Centre(int index)
    {
        yield return Wait.EndOfFrame;
        if (_contentRect.Children.ElementAtOrDefault(index) is UiNode tile)
            _scroll.Centre(tile);
    }
}
