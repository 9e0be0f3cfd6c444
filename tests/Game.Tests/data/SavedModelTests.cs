/*
 * Feeds the saved models key and value pairs directly, without files, and reads the result back
 * through their own Save or properties. The tests fix how each model treats odd input: fall back
 * to a default, skip the entry or stop loading. They also cover the rules for spending gems and
 * for recording scores, which change the profile during play.
 */
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;
using IronCup.Match;

namespace IronCup.Data.Tests;

public sealed class SavedModelTests : DataTest
{
    [Theory]
    [InlineData("currency", "abc", "400")]
    [InlineData("currency", "-5", "0")]
    [InlineData("coins", "abc", "-1")]
    [InlineData("favoriteTeam", "steelport", "QV")]
    [InlineData("favoriteTeam", "4", "Steelport")]
    [InlineData("genderIsMale", "TRUE", "true")]
    [InlineData("genderIsMale", "yes", "false")]
    [InlineData("genderIsMale", "", "true")]
    [InlineData("skinId", "99", "1")]
    [InlineData("skinId", "/../../Teams/QV", "1")]
    [InlineData("jerseyNumber", "70000", "00")]
    [InlineData("costumeLegs", "pirate", "Pirate")]
    [InlineData("costumeLegs", "Astronaut", "TGX")]
    [InlineData("scores", "d1~3~1~d2~x~2~d3~5~0", "d1~3~1~")]
    [InlineData("scores", "d1~3~1~d2~0~2~d1~5~0~", "d1~5~0~d2~0~2~")]
    public void AnOddProfileValueLoadsAsSomethingSound(string key, string stored, string expected)
    {
        var profile = new PlayerDataModel();
        // Known values are loaded first to show where a bad value leads: currency abc gives the
        // default 400, not the earlier 50. Scores are read up to the first bad entry, so d3 is
        // lost with d2, and a repeated date keeps its place but takes the later result.
        profile.Load(new()
        {
            ["favoriteTeam"] = "QV",
            ["currency"] = "50",
            ["coins"] = "3",
            ["skinId"] = "2",
            ["jerseyNumber"] = "23",
            ["costumeLegs"] = "Elf",
            ["scores"] = "old~1~0~",
        });

        profile.Load(new() { [key] = stored });

        Assert.Equal(expected, profile.Save()[key]);
    }

    [Fact]
    public void SpendingChargesOnceAndOnlyWhatIsThere()
    {
        List<(int, int)> notices = [];
        // Subscribed before the balance is set, so the single notice expected below also proves
        // that ChangeGemCount and the refused purchase send none.
        MessageBus.Subscribe<Coins>(coins => notices.Add((coins.Start, coins.Difference)));
        Saves.PlayerData.ChangeGemCount(550);

        Assert.True(Saves.PlayerData.TrySpendGems(500));
        Assert.False(Saves.PlayerData.TrySpendGems(51));

        Assert.Equal(50, Saves.PlayerData.Gems);
        // The notice carries the new balance with a difference of 0, so a listener that adds the
        // difference does not charge again.
        Assert.Equal([(50, 0)], notices);
    }

    [Theory]
    [InlineData(GameType.Season, WeekEnum.Regular, 0, true)]
    [InlineData(GameType.Season, WeekEnum.Finals, 0, false)]
    [InlineData(GameType.Season, WeekEnum.IronCup, 14, true)]
    [InlineData(GameType.Quickplay, WeekEnum.IronCup, 14, false)]
    [InlineData(GameType.Practice, WeekEnum.Regular, 14, false)]
    public void OnlySeasonResultsAndPostSeasonWinsAreRecorded(GameType type, WeekEnum week, int score, bool recorded)
    {
        // The score is filed under this date, so it has to be set before the result is recorded.
        Saves.PlayerData.currentGameDate = "day";

        Saves.PlayerData.ValidateAndRecordScore(
            new GameSessionModel { gameType = type, weekType = week, homeScore = score, awayScore = 8 });

        Assert.Equal(recorded ? $"day~{score}~8~" : "", Saves.PlayerData.scoreData.ToString());
    }

    [Fact]
    public void UnknownCardsAndBrokenLineupEntriesAreSkipped()
    {
        var card = AnyCard(CardRarity.Bronze);

        // The empty and unknown guids drop out, but the repeated card counts twice. In the lineup,
        // s2 names no card and is skipped, the later s1 wins, and the extra part x is ignored.
        Saves.CardsData.Load(new()
        {
            ["cards"] = $"{card.guid},,unknown,{card.guid}",
            ["offensive_lineup"] = "s1:old,s2,s1:c1:x",
        });

        Assert.Equal([card, card], Owned);
        Assert.Equal(new() { ["s1"] = "c1" }, Saves.CardsData.CompleteLineup);
    }

    [Fact]
    public void EachTutorialFlagLoadsFromItsOwnKey()
    {
        var keys = new FTUX().Save().Keys;
        Assert.Equal(21, keys.Count);
        foreach (var set in keys)
        {
            // Just one flag is True in each round, so two flags with swapped keys would be
            // noticed.
            var saved = keys.ToDictionary(key => key, key => $"{key == set}");
            Saves.FTUXData.Load(saved);
            Assert.Equal(saved, Saves.FTUXData.Save());
        }
    }

    [Fact]
    public void TutorialFlagsStopLoadingAtTheFirstBadOne()
    {
        var flags = Saves.FTUXData;
        // Padding and capitals are accepted, so only the word yes is bad. The ten flags loaded
        // before it stay set, and those after it do not.
        var saved = flags.Save().ToDictionary(flag => flag.Key, _ => " TRUE ");
        saved["starterPackComplete"] = "yes";

        flags.Load(saved);

        Assert.Equal(10, flags.Save().Values.Count(value => value == "True"));
        Assert.True(flags.RookieCardComplete);
        Assert.False(flags.SeasonTutorialViewComplete);
    }
}
