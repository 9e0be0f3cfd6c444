using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>Takes a queue of packs, and closes the screen when they have all been opened.</summary>
public sealed class OpenCardpackScreenController : Controller<OpenCardpackScreenModel, OpenCardpackScreenView>
{
    /// <summary>Opens the screen on the packs that an earlier run left unopened.</summary>
    public static void Resume()
    {
        var queue = UnopenedPacks.Queue;
        foreach (var pack in CardManager.Instance.CardPacks.Where(pack => queue.Contains(pack.Guid)))
            pack.AllStarPack |= pack.IsSoldAs(Purchaser.ALL_STAR_PACK);
        ViewManager.LoadScreen(GameScreen.OpenCardpack)?.View<OpenCardpackScreenView>()?.InitData(queue);
    }

    /// <param name="guids">
    /// Catalogue packs, at least one. The list becomes the queue and is used up from the front.
    /// </param>
    public void InitData(List<string> guids)
    {
        UnopenedPacks.Add(guids);
        View.InitData(guids);
    }

    protected override void OnInitialize()
    {
        View.Initialize();
        View.OnCardRewardComplete += OnCardsRewarded;
    }

    private void OnCardsRewarded()
    {
        AnalyticsManager.Instance.EndLogMetric(AnalyticsKeys.CardPackOpening);
        DataManager.Instance.Save();
        AudioManager.Instance.PlayBGM("MUS_Outro_Hit1_09", crossfadeDuration: 0.2f, looping: false);
        AudioManager.Instance.FadeMusicTo(1, 1);
        MyCollectionScreenView.Stacked?.RefreshCards();
        Transition.Behind(() => ViewManager.Close(this));
    }
}
