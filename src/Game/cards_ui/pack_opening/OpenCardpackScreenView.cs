/*
 * Works through a list of pack guids with one pack on screen at a time. PreparePack builds the
 * visual, listens to its events and draws the cards, and Continue appears once the visual reports
 * that it is done. Pressing Continue grants and saves the cards, then DelayedComplete drops the
 * first guid and either prepares the next pack or raises OnCardRewardComplete. _cardPack,
 * _cardsInPack and _cardPackVisual describe the current pack, so whatever needs them must run
 * before the next PreparePack.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Online;

namespace IronCup.CardsUi;

/// <summary>Opens packs one after another. A pack's cards become the player's when Continue is pressed.</summary>
public sealed partial class OpenCardpackScreenView : View
{
    private const float CloseUpScale = 1.5f;

    private static readonly string[] CardParameters = ["card1", "card2", "card3", "card4", "card5"];

    private CardPackVisual? _cardPackVisual;
    private CardPack _cardPack = null!;
    private List<string> _packGuids = [];
    private List<PlayerCard> _cardsInPack = [];

    public event Action? OnCardRewardComplete;

    public override void Initialize()
    {
        base.Initialize();
        if (Utils.SpawnHeaderPrefab(Node)?.View<HeaderBarView>() is { } header)
        {
            header.ButtonInteractiveState(false);
            header.PreventNavigation(true);
        }

        // The header was added after the layout was built, so the flash has to move behind it in
        // the order of children to cover it too.
        _flash.Node.MoveToLast();
        HandleFTUX();
        AudioManager.Instance.FadeMusicTo(0, 1);
        AudioManager.Instance.PlayBGM("MUS_Intro_Loop_01", volumeFactor: 0.8f);
    }

    public void InitData(List<string> guids)
    {
        _packGuids = guids;
        // Comes before the logging, which reads the name of the _cardPack that this sets.
        PreparePack(guids[0]);
        if (guids[0] != Constants.SingleCardGuid)
        {
            AnalyticsManager.Instance.LogMetric(
                AnalyticsKeys.CardPackOpening, "bundle_id", _cardPack.Name, isTimed: true);
        }
    }

    private void PreparePack(string guid)
    {
        // ZoomCamera left the parent at scale 1, so the close-up is restored here, and the
        // previous pack is removed before the new one is added.
        _cardParent.Scaled(CloseUpScale).DestroyChildrenNow();
        // Throws unless exactly one catalogue pack has this guid.
        _cardPack = CardManager.Instance.CardPacks.Single(pack => pack.Guid == guid);
        var path = guid == Constants.SingleCardGuid ? CardVisual.RewardPath : CardPackVisual.PackPath;
        _cardPackVisual = Assets.Shipped<Template>(path)?.Instantiate(_cardParent).Get<CardPackVisual>();
        if (_cardPackVisual is { } visual)
        {
            visual.OnFlashEvent += DoFlash;
            visual.OnZoomCameraEvent += ZoomCamera;
            visual.OnCompletedOpeningPack += CollectedPack;
            _cardsInPack = UnopenedPacks.Draw(_cardPack);
            visual.Initialize(_cardPack, _cardsInPack);
            visual.Show();
            _confettiParticles.ForEach(confetti => confetti.ConfettiEnabler(true));
        }

        ShowContinue(false);
        DataManager.Instance.Save();
    }

    /// <summary>
    /// White is held for 0.125 s, the same delay as the sparks have, so they start as it begins to
    /// fade.
    /// </summary>
    private void DoFlash()
    {
        _flash.Color = Color.White;
        _flash.TweenAlpha(0, 0.35f).Delayed(0.125f).Eased(Ease.OutExpo);
    }

    /// <summary>
    /// The zoom takes 1 s, and OpenPack enables the grid and the cards 0.5 + 0.5 s after raising
    /// the event. Both calls thus come twice at about the same time, and must bear repeating.
    /// </summary>
    private void ZoomCamera() => _cardParent.TweenScale(1, 1).Eased(Ease.InOutExpo).Then(() =>
    {
        _cardPackVisual?.EnableGridLayout(true);
        _cardPackVisual?.EnableCards();
    });

    private void CollectedPack() => ShowContinue(true);

    private void OnContinueButtonSelected()
    {
        var cards = DataManager.Instance.CardsData;
        // Must precede AddRange: it takes the used-up copies out of the owned cards and turns
        // _cardsInPack into what is left to add.
        PackGrant.UpgradeCards(_cardsInPack, cards.ownedCards);
        AudioManager.Instance.PlayUIButton();
        cards.ownedCards.AddRange(_cardsInPack);
        PackGrant.UpdateRoster(_cardsInPack, cards);
        DataManager.Instance.Save();
        // Struck only after the save, so if the game closes in between, the pack is still queued
        // rather than gone with its cards unsaved.
        UnopenedPacks.Strike(_cardPack);
        CardManager.Instance.Rookie.UpdateOverallRating();

        ShowContinue(false);
        _cardPackVisual?.CollectCards();
        AudioManager.Instance.PlaySound("53b_Card_Shimmer");
        StartRoutine(DelayedComplete());
        ChallengeManager.Instance.SavePlayerData();
    }

    private IEnumerable<Wait> DelayedComplete()
    {
        // Leaves time for the collected cards to be seen before PreparePack destroys their visual.
        yield return Wait.Seconds(1);
        if (_packGuids.Count > 0)
        {
            ReportPack();
            _packGuids.RemoveAt(0);
        }

        if (_packGuids is [var next, ..])
            PreparePack(next);
        else
            OnCardRewardComplete?.Invoke();
    }

    private void ReportPack()
    {
        Dictionary<string, string> parameters = new() { ["bundle_id"] = _cardPack.Name };
        // Zip stops at the shorter side: three cards fill card1 to card3, and a sixth card is not
        // reported. The list already reflects any upgrades.
        foreach (var (name, card) in CardParameters.Zip(_cardsInPack))
            parameters[name] = card.rarity.ToString();
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.CardPackOpening_PackOpening, parameters);
    }

    private void ShowContinue(bool isShown)
    {
        _continueButton.Node.SetActive(isShown);
        _continueButton.Interactable = isShown;
    }
}
