/*
 * Keeps one flag for each tutorial step or one-time event and converts them to and from text
 * pairs. Save writes every flag under a fixed key. Load reads them back one by one through a local
 * Read, which stops trusting the data at the first failure. The order of the reads therefore
 * matters, while the order of the pairs in Save does not.
 */
using IronCup.Data;

namespace IronCup.Frontend;

/// <summary>Which steps of the first-time tutorial, and which one-time events, the player has been through.</summary>
public sealed class FTUX : SaveLoadModel
{
    /// <summary>
    /// All flags start false, so a new player has been through nothing.
    /// </summary>
    public bool TeamSelected;
    public bool AvatarCreated;
    public bool TutorialComplete;
    public bool StoreComplete;
    public bool StatsComplete;
    public bool FirstPlaySelected;
    public bool RosterSubviewComplete;
    public bool SeasonTutorialViewComplete;
    public bool RosterChangePlayerComplete;
    public bool EveryPlayerComplete;
    public bool RookieCardComplete;
    public bool ChangeRookieOrQBComplete;
    public bool GetCardsComplete;
    public bool ShowcaseCoinsComplete;
    public bool SaveLineupComplete;
    public bool ShowcaseLineups;
    public bool StarterPackComplete;
    public bool HollisIntroComplete;
    /// <summary>
    /// Stored as "myTeamFTUXComplete", without the final d. Save and Load must keep the same
    /// spelling.
    /// </summary>
    public bool MyTeamFTUXCompleted;
    public bool InitialGemsRewarded;
    public bool Holiday2018Seen;

    /// <summary>
    /// Load finds values by these keys, so renaming one makes existing data look incomplete from
    /// that flag on.
    /// </summary>
    public override Dictionary<string, string> Save() => new()
    {
        ["teamSelected"] = TeamSelected.ToString(),
        ["avatarCreated"] = AvatarCreated.ToString(),
        ["tutorialComplete"] = TutorialComplete.ToString(),
        ["storeComplete"] = StoreComplete.ToString(),
        ["statsComplete"] = StatsComplete.ToString(),
        ["firstPlaySelected"] = FirstPlaySelected.ToString(),
        ["rosterSubviewComplete"] = RosterSubviewComplete.ToString(),
        ["seasonTutorialViewComplete"] = SeasonTutorialViewComplete.ToString(),
        ["rosterChangePlayerComplete"] = RosterChangePlayerComplete.ToString(),
        ["everyPlayerComplete"] = EveryPlayerComplete.ToString(),
        ["rookieCardComplete"] = RookieCardComplete.ToString(),
        ["changeRookieOrQBComplete"] = ChangeRookieOrQBComplete.ToString(),
        ["getCardsComplete"] = GetCardsComplete.ToString(),
        ["showcaseCoinsComplete"] = ShowcaseCoinsComplete.ToString(),
        ["saveLineupComplete"] = SaveLineupComplete.ToString(),
        ["showcaseLineups"] = ShowcaseLineups.ToString(),
        ["starterPackComplete"] = StarterPackComplete.ToString(),
        ["hollisIntroComplete"] = HollisIntroComplete.ToString(),
        ["myTeamFTUXComplete"] = MyTeamFTUXCompleted.ToString(),
        ["initialGemsRewarded"] = InitialGemsRewarded.ToString(),
        ["holiday2018Seen"] = Holiday2018Seen.ToString(),
    };

    /// <summary>Reads the flags in an order of its own. From the first missing or bad one on, all are false.</summary>
    public override void Load(Dictionary<string, string>? data)
    {
        // With no data the flags keep their present values, which in a new object are all false.
        if (!HasData(data))
            return;

        // Shared by all the reads below. Once false it stays false for the rest of this load.
        var isIntact = true;
        TeamSelected = Read("teamSelected");
        AvatarCreated = Read("avatarCreated");
        TutorialComplete = Read("tutorialComplete");
        StoreComplete = Read("storeComplete");
        StatsComplete = Read("statsComplete");
        FirstPlaySelected = Read("firstPlaySelected");
        RosterSubviewComplete = Read("rosterSubviewComplete");
        RosterChangePlayerComplete = Read("rosterChangePlayerComplete");
        EveryPlayerComplete = Read("everyPlayerComplete");
        RookieCardComplete = Read("rookieCardComplete");
        // For example, if this key is missing, the ten flags above keep their stored values, while
        // this one and the ten below become false, even where "True" is stored for them.
        StarterPackComplete = Read("starterPackComplete");
        HollisIntroComplete = Read("hollisIntroComplete");
        ChangeRookieOrQBComplete = Read("changeRookieOrQBComplete");
        // Read later than its place in Save suggests. Moving it up would change which flags
        // survive a failure.
        SeasonTutorialViewComplete = Read("seasonTutorialViewComplete");
        GetCardsComplete = Read("getCardsComplete");
        ShowcaseCoinsComplete = Read("showcaseCoinsComplete");
        SaveLineupComplete = Read("saveLineupComplete");
        ShowcaseLineups = Read("showcaseLineups");
        MyTeamFTUXCompleted = Read("myTeamFTUXComplete");
        InitialGemsRewarded = Read("initialGemsRewarded");
        // A new flag belongs after this one. Read any earlier, it would be missing from data saved
        // before it existed and would turn every later flag false.
        Holiday2018Seen = Read("holiday2018Seen");

        bool Read(string key)
        {
            try
            {
                // The check of isIntact comes first, so after a failure the data is not looked at
                // again and only one message is logged. Upper or lower case does not matter to
                // Convert.ToBoolean, and a null value gives false without counting as a failure.
                return isIntact && Convert.ToBoolean(data[key]);
            }
            catch (Exception failure) when (failure is KeyNotFoundException or FormatException)
            {
                // Only a missing key or text that is not a boolean is handled here. Other
                // exceptions pass on to the caller of Load.
                Log.Info(Log.Quote(failure.Message, SaveLoadModel.QuotedLength));
                isIntact = false;
                return false;
            }
        }
    }
}
