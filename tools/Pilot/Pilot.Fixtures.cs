using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.Piloting;

public sealed partial class Pilot
{
    /// <summary>
    /// Skips the first run and the intro: the game becomes that of a player who has chosen a club, finished every
    /// tutorial, opened the starter pack and filled both lineups. It is saved, so it outlasts a restart.
    /// </summary>
    public void StartAtMainMenu(Team team = Team.Belcourt, int gems = 2450)
    {
        var saves = DataManager.Instance;
        Localiser.Language = Options.Language == "fr" ? Localiser.French : Localiser.English;
        CardManager.Instance.UpdateRookieName();
        saves.GetAllTeamsData();
        MessageBus.Send(new TeamChangeSelected(team));
        saves.ChangeTeam();
        saves.PlayerData.playerAppearance.Gender = Gender.Male;
        saves.PlayerData.playerAppearance.JerseyNumber = 7;
        saves.PlayerData.ChangeGemCount(gems - saves.PlayerData.Gems);
        saves.FTUXData.Load(new FTUX().Save().ToDictionary(flag => flag.Key, _ => bool.TrueString));
        DealStarterCards(saves.CardsData);
        saves.Save();
        saves.Load();

        AvatarRenderers.Find()?.ActivateAllChildren(true);
        Open(GameScreen.MainMenu);
        Wait(1.5f);
    }

    /// <summary>Makes a screen the only one, without a transition.</summary>
    public ModelViewController Open(GameScreen screen, Model? model = null)
    {
        ViewManager.PopViews();
        var entry = ViewManager.LoadScreen(screen, model);
        Step();
        return entry!;
    }

    /// <summary>Opens a modal over whatever is up, and lets it settle.</summary>
    public ModelViewController Open(Modals modal, Model? model = null)
    {
        var entry = ViewManager.LoadModal(modal, model);
        Wait(PopupModal.InTweenTime + 0.1f);
        return entry!;
    }

    /// <summary><c>start [TEAM]</c></summary>
    [Step("start")]
    private static void StartStep(Pilot pilot, string[] words) =>
        pilot.StartAtMainMenu(words is [var team] ? Enum.Parse<Team>(team, ignoreCase: true) : Team.Belcourt);

    private static void DealStarterCards(PlayerCardsDataModel cards)
    {
        var catalogue = CardManager.Instance;
        var pack = catalogue.CardPacks.Single(each => each.Guid == Constants.StarterPackGuid);
        cards.ownedCards = [.. catalogue.OpenPack(pack).OfType<PlayerCard>()];

        var bench = cards.ownedCards.OrderByDescending(card => card.overall).ToList();
        var rookieSlot = Constants.OffensePlayerCardMappings[Constants.General.DEFAULT_ROOKIE_PLAYERINDEX];
        cards.OffensiveLineup =
            Fill(Constants.OffensePlayerCardMappings.Values.Union(Constants.KickingPlayerCardMappings.Values));
        cards.DefensiveLineup = Fill(Constants.DefensePlayerCardMappings.Values);

        Dictionary<string, string> Fill(IEnumerable<string> slots) =>
            slots.ToDictionary(slot => slot, slot => slot == rookieSlot ? catalogue.Rookie.guid : Pick(slot).guid);

        PlayerCard Pick(string slot)
        {
            var card = bench.First(each => each.position == Constants.PlayerPositionMappings[slot]);
            bench.Remove(card);
            return card;
        }
    }
}
