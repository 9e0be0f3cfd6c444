/*
 * Answers the buttons of the My Team screen by handing each press to the view, and copies the
 * lineups shown there into the saved card data. Each button handler runs through Click, which
 * plays the button sound first. SaveRoster is also called by the view itself, from its tutorial
 * and from its exit dialog, so it plays no sound and leaves the save button alone.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Online;

namespace IronCup.CardsUi;

/// <summary>Answers the My Team screen's buttons, and saves its lineups.</summary>
public sealed class MyCollectionScreenController : Controller<MyCollectionScreenModel, MyCollectionScreenView>
{
    public void OnRosterClicked() => Click(() => View.SetToView(Subview.Roster));

    public void OnCollectionClicked() => Click(() => View.SetToView(Subview.Collection));

    public void OnOffenceClicked() => Click(View.ShowOffenceRoster);

    public void OnDefenceClicked() => Click(View.ShowDefenceRoster);

    public void OnBestLineupClicked() => Click(View.AssignBestLineup);

    public void OnSaveClicked() => Click(() =>
    {
        // The view's exit check reads this button to tell whether changes are unsaved.
        View.SaveButtonEnabled(false);
        SaveRoster();
        ChallengeManager.Instance.SavePlayerData();
    });

    public void OnShareClicked() => Click(() => Log.Info("Share my Roster!"));

    public void SaveRoster()
    {
        var (roster, saved) = (View.RosterView, DataManager.Instance.CardsData);
        foreach (var slot in roster.AssignedOffence)
            Log.Info($"{slot.Position} {slot.Guid}: {slot.PlayerCard}");
        Write(roster.AssignedOffence, saved.OffensiveLineup);
        Write(roster.AssignedDefence, saved.DefensiveLineup);

        // OfType drops empty slots, so the rating averages only the cards fielded; with none, Max
        // makes it 0 / 1.
        var fielded = roster.Slots.Select(slot => slot.PlayerCard).OfType<PlayerCard>().ToList();
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.MyTeam_RosterSaved, new Dictionary<string, string>
        {
            ["skl_rating"] = (fielded.Sum(card => card.overall) / Math.Max(fielded.Count, 1)).ToString(),
            ["rookie_set"] = fielded.Contains(CardManager.Instance.Rookie).ToString(),
        });
        DataManager.Instance.Save();
    }

    protected override void OnInitialize()
    {
        // Initialize can run a tutorial step that calls Controller.SaveRoster, so the view needs
        // its controller first.
        View.Controller = this;
        View.Initialize();
    }

    private static void Click(Action answer)
    {
        AudioManager.Instance.PlayUIButton();
        answer();
    }

    /// <summary>
    /// An empty slot overwrites its old card with the text of Guid.Empty; entries for other slots
    /// stay as they were.
    /// </summary>
    private static void Write(IEnumerable<PlayerCardAssignRosterPositionSlot> slots, Dictionary<string, string> lineup)
    {
        foreach (var slot in slots)
            lineup[slot.Guid] = slot.PlayerCard?.guid ?? Guid.Empty.ToString();
    }
}
