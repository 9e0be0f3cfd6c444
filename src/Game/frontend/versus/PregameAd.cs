using IronCup.Data;

namespace IronCup.Frontend;

/// <summary>Spaces out the adverts before matches. Online turns and whole matches run up the same count.</summary>
public static class PregameAd
{
    public const int OnlineTurn = 1;
    public const int WholeMatch = 2;

    private const int CountForAd = 2;

    /// <summary>Shows an advert if one is due and ready, and otherwise counts what is about to be played.</summary>
    public static void CheckForAdView(int weight)
    {
        if (!AdManager.ShowAds)
            return;

        var count = Preferences.GetInt(Constants.DISPLAY_PREGAME_AD);
        var isDue = count >= CountForAd && AdManager.IsAdReady;
        Preferences.Set(Constants.DISPLAY_PREGAME_AD, isDue ? 0 : count + weight);
        if (isDue)
            AdManager.ShowAd(null);
    }
}
