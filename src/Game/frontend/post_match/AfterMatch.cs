using IronCup.CardsUi;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>What the screens that follow a match have in common.</summary>
public static class AfterMatch
{
    /// <summary>From the middle of the header's gem counter to its gem, in world units.</summary>
    private const float CounterOffset = -3.2f;

    public static GameScreen NextScreen(GameType gameType) => gameType switch
    {
        GameType.Season or GameType.Practice => GameScreen.GameSelector,
        GameType.Online => GameScreen.MultiplayerScreen,
        _ => GameScreen.MainMenu,
    };

    /// <summary>Where the gems of a reward fly to.</summary>
    public static Vector3 ShowerTarget(HeaderBarView? header) => CoinShower.CounterOf(header, CounterOffset);
}
