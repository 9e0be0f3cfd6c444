/*
 * Follows adverts from request to reward, and through the faults that AdFault can stage. Hold
 * captures what an advert takes from the game, its time scale and its sound, and the tests check
 * that both come back however the advert ends. Each test starts the game with its own settings
 * before it touches AdManager.
 */
using IronCup.Data;
using IronCup.Frame;
using IronCup.Services;

namespace IronCup.Journeys;

public sealed class AdvertTests : StoreTest
{
    private static (float TimeScale, bool IsMuted) Hold => (Time.Scale, AudioManager.Instance.Muted);

    [Fact]
    public void AnAdvertHoldsTheGameAndRewardsOnlyThoseWhoWatchItOut()
    {
        Start();
        Assert.False(AdManager.IsRewardedAdReady);
        List<bool> rewards = [];
        foreach (var skips in new[] { true, false })
        {
            Pilot.Until(() => AdManager.IsRewardedAdReady);
            AdManager.ShowRewardedAd(rewards.Add);
            Pilot.Wait(1);
            Assert.Equal((0, true), Hold);
            if (skips)
                Pilot.Tap("Advert/Skip");
            // One second has already passed, so an advert that is not skipped must end within 5.1
            // seconds of being shown.
            Pilot.Until(() => !Pilot.Sees("Advert"), seconds: 4.1f);
            Assert.Equal((1, false), Hold);
        }

        Assert.Equal([false, true], rewards);
        OpenGemStore();
    }

    [Fact]
    public void AnAdvertThatNeverStartsGivesTheGameBack()
    {
        Start(settings: settings => settings with { AdFault = AdFault.NeverStarts });
        var wasAnswered = false;
        ViewManager.Instance.BlockInput(true);
        AdManager.ShowRewardedAd(_ => wasAnswered = true);

        DismissOnly("NO_AD_AVAILABLE");
        // These callbacks come after the game has given up on the advert. They must neither mute
        // it again nor reach the reward callback, even with a success.
        AdManager.Instance.OnAudioStarted(new Ad(AdManager.REWARDED_VIDEO_AD));
        AdManager.Instance.OnRewardedAdFinished(AdManager.REWARDED_VIDEO_AD, true);

        Assert.False(wasAnswered);
        Assert.Equal((1, false), Hold);
    }

    [Theory]
    [InlineData(AdFault.NoFill, "AdRequestFailed - Zone: interstitial")]
    [InlineData(AdFault.Expiry, "Ad expired :interstitial")]
    public void AdvertsThatFailToLoadOrExpireAreRequestedAgain(AdFault fault, string report)
    {
        Start(settings: settings => settings with { AdFault = fault });

        // Waiting for the fifth report proves the renewed requests, since a single attempt would
        // log only one.
        Pilot.Until(() => Pilot.Log.Count(entry => entry.Message.EndsWith(report)) == 5);

        Assert.False(AdManager.IsAdReady);
    }
}
