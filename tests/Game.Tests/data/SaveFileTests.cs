/*
 * Runs the save system against real files in the test host's data folder and checks what is
 * written, what a restart brings back and what happens when a file is lost, damaged, blocked or
 * closed. Most tests begin with PlayALittle, which builds a known Steelport profile and saves it;
 * they then change the disk, call Restart or Saves.Load, and compare the models with the numbers
 * from that helper. The models are reached through the shared Saves object, so a restart must come
 * between a change on disk and the checks that depend on it.
 */
using System.Runtime.Versioning;
using System.Text.Json;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;
using IronCup.Tests;

namespace IronCup.Data.Tests;

public sealed class SaveFileTests : DataTest
{
    /// <summary>
    /// The club's name is part of the save's name, so a test that uses this path has to play as
    /// Steelport, as PlayALittle does.
    /// </summary>
    private const string Profile = "PlayerData_Steelport";

    [Fact]
    public void TheFilesHaveTheirAgreedNamesAndForm()
    {
        // No club has been chosen yet, so the four shared files are written and no profile is.
        Saves.Save();
        Assert.Equal(["FTUXData.save", "GlobalData.save", "PlayerCardData.save", "SettingsData.save"], FileNames());

        PlayALittle();

        Assert.Equal("""{"lastSelectedTeam":"Steelport"}""", File.ReadAllText(SavePath("GlobalData")));
        // The literal is broken over lines only for reading; ReplaceLineEndings joins it into the
        // single line the file holds. The values come from PlayALittle: jersey 7 is stored as 07,
        // and the match as its date, 14 and 8, each followed by a tilde.
        Assert.Equal(
            """
            {"favoriteTeam":"Steelport","currency":"400","genderIsMale":"false","skinId":"3","jerseyNumber":"07",
            "costumeHelmet":"TGX","costumeTorso":"Knight","costumeLegs":"TGX",
            "scores":"June 09, 2018~14~8~","coins":"-1"}
            """.ReplaceLineEndings(""),
            File.ReadAllText(SavePath(Profile)));
        // PlayALittle starts no match, so no session file may appear.
        Assert.False(File.Exists(SavePath("SessionData_Steelport")));
    }

    [Fact]
    public void EverythingSavedSurvivesARestart()
    {
        PlayALittle();
        // The expected values are taken before the restart, as the models are loaded anew by it.
        var before = Snapshot();
        var rating = Catalogue.Rookie.overall;

        Restart();

        Assert.Equal(before, Snapshot());
        Assert.Equal(Team.Steelport, Saves.CurrentTeamData?.teamID);
        // The save holds only a card's guid, so loading has to find the catalogue's own card again
        // and not build another.
        Assert.Same(AnyCard(CardRarity.Gold), Owned[0]);
        var rookie = Catalogue.Rookie;
        // The rookie stands for the player's avatar: its number 7 and gender come from the
        // appearance saved in the profile.
        Assert.Equal((rating, 7, Gender.Female), (rookie.overall, rookie.number, rookie.gender));
    }

    [Fact]
    public void ANewClubInheritsGemsAndLooksButNotResults()
    {
        PlayALittle();

        // Belcourt has no profile yet, so it starts with the 400 gems and jersey 7 of the club
        // just left, but without its scores.
        ChooseClub(Team.Belcourt);
        Assert.Equal((400, 7), (Saves.PlayerData.Gems, Saves.PlayerData.playerAppearance.JerseyNumber));
        Assert.Empty(Saves.PlayerData.scoreData.scores);
        Earn(75);
        Saves.Save();

        // The 75 gems were earned at Belcourt alone. Steelport comes back with its own 400, and
        // Belcourt later with 400 + 75 = 475, so the profiles part after the first choice.
        ChooseClub(Team.Steelport);
        Assert.Equal(400, Saves.PlayerData.Gems);
        Assert.True(Saves.PlayerData.scoreData.PlayerWonGame("June 09, 2018"));

        ChooseClub(Team.Belcourt);
        Assert.Equal(475, Saves.PlayerData.Gems);
        Assert.Empty(Saves.PlayerData.scoreData.scores);
    }

    [Fact]
    public void TheAllStarSideIsNeitherListedNorSelectable()
    {
        ChooseClub(Team.Riverton);
        // The cache is emptied and a single club fetched, so the list is asked for when only part
        // of it has been loaded. It must still come to nine clubs, without the all-star side.
        Saves.ClearTeamCache();
        Saves.GetTeamData(Team.Belcourt);

        ChooseClub(Team.Federation);

        Assert.Equal(Team.Riverton, Saves.PlayerData.favoriteTeam);
        Assert.Equal(9, Saves.GetAllTeamsData().Count);
        Assert.Equal(Team.Belcourt, Saves.GetAllTeamsData()[0].teamID);
    }

    /// <summary>
    /// Parsing as JSON is not enough to be a save. A line break between key and value, a nested
    /// object, a null value, unknown keys and an empty object are all refused like the truncated
    /// and binary cases.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"favoriteTeam":"Steelport","curr""")]
    [InlineData("{\"currency\":\n\"400\"}")]
    [InlineData("""{"currency":{"gems":400}}""")]
    [InlineData("""{"currency":"400","scores":null}""")]
    [InlineData("""{"level":"7","hero":"Mira"}""")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("\u0089PNG\0\0")]
    public void AnUnreadableFileIsSetAsideAndCostsNoOther(string contents)
    {
        PlayALittle();
        // The cards' text is kept to show that neither the restart nor the save after it changes
        // another file because the profile was damaged.
        var cards = File.ReadAllText(SavePath("PlayerCardData"));
        File.WriteAllText(SavePath(Profile), contents);

        Restart();
        Saves.Save();

        Assert.Equal(contents, File.ReadAllText(SavePath(Profile) + ".unreadable"));
        Assert.Equal(cards, File.ReadAllText(SavePath("PlayerCardData")));
        // The new profile still belongs to Steelport, because the last club is read from
        // GlobalData, which was not harmed.
        Assert.StartsWith("""{"favoriteTeam":"Steelport",""", File.ReadAllText(SavePath(Profile)));
    }

    // Reading such a file whole would exhaust the memory at every start. The file is sparse, so it takes no room.
    [Fact]
    public void AFileFarLargerThanAnySaveIsSetAsideUnread()
    {
        PlayALittle();
        var cards = SavePath("PlayerCardData");
        using (var file = File.OpenWrite(cards))
        {
            // OpenWrite does not truncate, so the file still begins with the good save and goes on
            // with zeros. Its length alone has to be reason enough to refuse it.
            file.SetLength(1_200_000_000);
        }

        Restart();

        Assert.Empty(Owned);
        Assert.Equal((Team.Steelport, 400), (Saves.PlayerData.favoriteTeam, Saves.PlayerData.Gems));
        Assert.Equal(1_200_000_000, new FileInfo(cards + ".unreadable").Length);
        // Nothing has been saved since the restart, so the cards' place must be empty and not hold
        // a fresh file.
        Assert.False(File.Exists(cards));
    }

    // What stands in the file's place is no save at all, and the next save must still find the way clear. The zero
    // device was once read for gigabytes, and the pipe waited on for ever.
    [Theory]
    [MemberData(nameof(WrongKindOfFile.All), MemberType = typeof(WrongKindOfFile))]
    public void WhatIsNoFileIsSetAsideAndNamedLikeADamagedSave(string kind)
    {
        PlayALittle();
        var profile = SavePath(Profile);
        // The good profile has to go first, or its path would not be free for the odd thing made
        // there.
        File.Delete(profile);
        WrongKindOfFile.Make(profile, kind);

        Saves.Load();

        Assert.Contains(Warnings, warning => warning.StartsWith($"'{profile}' cannot be read and is kept as "));
        // What was moved may be a folder, a link, a device or a pipe, for which File.Exists alone
        // can answer false.
        Assert.True(Path.Exists(profile + ".unreadable") || File.Exists(profile + ".unreadable"));
        Assert.True(Saves.Save());
        Assert.StartsWith("""{"favoriteTeam":"Steelport",""", File.ReadAllText(profile));
    }

    [Fact]
    public void EveryDamagedCopyIsKept()
    {
        PlayALittle();
        var cards = SavePath("PlayerCardData");
        string[] damage = ["\u0089PNG", "{\"cards\":", "{}"];

        foreach (var contents in damage)
        {
            // Each load has moved the previous file away, so the path is free for the next damaged
            // contents.
            File.WriteAllText(cards, contents);
            Saves.Load();
        }

        // The first copy has no number and counting starts at 2, so three damaged files end as
        // .unreadable, .unreadable.2 and .unreadable.3, in the order they were found.
        string[] kept = [cards + ".unreadable", cards + ".unreadable.2", cards + ".unreadable.3"];
        Assert.Equal(damage, kept.Select(File.ReadAllText));
        Assert.Contains(Warnings, warning => warning.Contains($"kept as '{cards}.unreadable.3'"));
    }

    // Taking the first run again over a club would pay the starting gems and the starter pack a second time, and
    // replace the avatar and the lineups.
    [Theory]
    [InlineData(400, 17, true, true)]
    [InlineData(400, 0, true, false)]
    [InlineData(0, 0, false, false)]
    public void ALostTutorialIsTakenAsFarAsTheOtherSavesShow(int gems, int cards, bool avatar, bool starterPack)
    {
        // What the other saves hold decides how far the tutorial counts as done. With 400 gems and
        // 17 cards, avatar and starter pack are both done; with 400 gems and no cards, only the
        // avatar; with neither, just the choice of club, which the profile itself proves.
        ChooseClub(Team.Steelport);
        Earn(gems);
        Owned.AddRange(Enumerable.Repeat(AnyCard(CardRarity.Gold), cards));
        Saves.Save();
        var noise = new byte[300];
        // The fixed seed gives the same 300 bytes in every run, so a failure can be repeated.
        new Random(24).NextBytes(noise);
        File.WriteAllBytes(SavePath("FTUXData"), noise);

        Restart();

        var tutorial = Saves.FTUXData;
        Assert.Equal(
            (true, avatar, avatar), (tutorial.TeamSelected, tutorial.AvatarCreated, tutorial.InitialGemsRewarded));
        // These six flags move together with the starter pack: all are set when cards are owned,
        // and none when there are none.
        Assert.Equal(
            Enumerable.Repeat(starterPack, 6),
            [tutorial.StarterPackComplete, tutorial.ShowcaseLineups, tutorial.GetCardsComplete,
                tutorial.MyTeamFTUXCompleted, tutorial.TutorialComplete, tutorial.FirstPlaySelected]);
        Assert.Equal(
            (Team.Steelport, gems, cards), (Saves.CurrentTeamData?.teamID, Saves.PlayerData.Gems, Owned.Count));
    }

    // The club is chosen again, but the starter pack and the starting gems are not given twice.
    [Fact]
    public void ALostTutorialAndProfileLeaveTheCardsAlone()
    {
        PlayALittle();
        // GlobalData still names Steelport, but without its profile the club does not count as
        // chosen. The 17 cards that remain are what show that the pack and the gems were already
        // given.
        File.Delete(SavePath("FTUXData"));
        File.Delete(SavePath(Profile));

        Restart();

        var tutorial = Saves.FTUXData;
        Assert.Equal(
            (false, true, true), (tutorial.TeamSelected, tutorial.InitialGemsRewarded, tutorial.StarterPackComplete));
        Assert.Equal(17, Owned.Count);
    }

    // The lineups are lost with the cards, and a match without them fields nobody.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LostCardsBringBackTheStarterPackAndTheLineupsSteps(bool isDamaged)
    {
        PlayALittle();
        // Every flag is set to True first, so that a False after the restart can only come from
        // the loss of the cards.
        Saves.FTUXData.Load(new FTUX().Save().ToDictionary(flag => flag.Key, _ => "True"));
        Saves.Save();
        if (isDamaged)
            File.WriteAllText(SavePath("PlayerCardData"), "{\"cards\":");
        else
            File.Delete(SavePath("PlayerCardData"));

        Restart();

        // These are the keys as they stand in the save. A tutorial step that needs cards or a
        // lineup belongs in this list; every other flag must stay True.
        string[] cardSteps =
        [
            "starterPackComplete", "rosterSubviewComplete", "everyPlayerComplete", "showcaseLineups",
            "saveLineupComplete", "showcaseCoinsComplete", "getCardsComplete", "seasonTutorialViewComplete",
            "myTeamFTUXComplete",
        ];
        Assert.Equal(
            new FTUX().Save().ToDictionary(flag => flag.Key, flag => cardSteps.Contains(flag.Key) ? "False" : "True"),
            Saves.FTUXData.Save());
        Assert.Equal((Team.Steelport, 400, 0), (Saves.CurrentTeamData?.teamID, Saves.PlayerData.Gems, Owned.Count));
    }

    [Fact]
    public void ALostTutorialWithoutAClubIsAFirstRun()
    {
        // The save is made before any club is chosen, so no profile or card can hint at earlier
        // play and the flags must equal those of a new FTUX.
        Saves.Save();
        File.Delete(SavePath("FTUXData"));

        Restart();

        Assert.Equal(new FTUX().Save(), Saves.FTUXData.Save());
    }

    [Fact]
    public void ALostLastClubIsTakenFromTheOnlyProfile()
    {
        PlayALittle();
        // Only Steelport's profile is on disk, so the last club can be told without asking the
        // player.
        File.Delete(SavePath("GlobalData"));

        Restart();

        Assert.Equal(Team.Steelport, Saves.GlobalData.LastSelectedTeam);
        Assert.Equal(Team.Steelport, Saves.CurrentTeamData?.teamID);
        Assert.Equal((400, true), (Saves.PlayerData.Gems, Saves.PlayerData.scoreData.PlayerWonGame("June 09, 2018")));
        Assert.True(Saves.FTUXData.TeamSelected);
    }

    [Fact]
    public void ALostLastClubAmongSeveralIsChosenAgainWithItsOwnProfile()
    {
        PlayALittle();
        // No save is called here, so Belcourt's profile has to reach the disk through ChooseClub.
        // With two profiles there is no telling which was last, and the game must ask instead of
        // picking one.
        ChooseClub(Team.Belcourt);
        File.Delete(SavePath("GlobalData"));

        Restart();
        Assert.Null(Saves.CurrentTeamData);
        Assert.False(Saves.FTUXData.TeamSelected);

        ChooseClub(Team.Steelport);
        Assert.Equal((400, true), (Saves.PlayerData.Gems, Saves.PlayerData.scoreData.PlayerWonGame("June 09, 2018")));
    }

    [Fact]
    public void AFileThatCannotBeWrittenKeepsItsContentsAndStopsNoOther()
    {
        PlayALittle();
        var cards = Owned.Count;
        var path = SavePath("PlayerCardData");
        File.Move(path, path + ".kept");
        // A folder at the save's own path makes the write fail. The good file is moved aside so
        // that it can be put back later.
        Directory.CreateDirectory(path);
        // Both changes exist only in memory. The cleared cards cannot be written, while the 100
        // gems belong to the profile, which must still be saved.
        Owned.Clear();
        Earn(100);

        Assert.False(Saves.Save());
        Assert.Contains(Logged, entry => entry.Severity == Severity.Error);

        // This delete is not recursive and throws if anything was left inside the folder.
        Directory.Delete(path);
        File.Move(path + ".kept", path);
        Restart();
        // The cards come back from the old file, 17 as before, and the gems from the new profile:
        // 400 + 100 = 500.
        Assert.Equal((cards, 500), (Owned.Count, Saves.PlayerData.Gems));
    }

    // A draft that could not be replaced once lost every later save of its file: a season's reward, a pack's cards.
    [Theory]
    [InlineData(WrongKindOfFile.Folder)]
    [InlineData(WrongKindOfFile.LinkToFolder)]
    [InlineData(WrongKindOfFile.LinkToItself)]
    [InlineData(WrongKindOfFile.EndlessDevice)]
    [InlineData(WrongKindOfFile.Pipe)]
    public void WhatStandsWhereASaveIsDraftedGivesWay(string kind)
    {
        PlayALittle();
        var draft = SavePath(Profile) + ".tmp";
        WrongKindOfFile.Make(draft, kind);
        Earn(50);

        // Save must clear the draft's path by itself and still report success. The restart then
        // reads the 400 + 50 gems from disk, so the result cannot come from memory.
        Assert.True(Saves.Save());
        Restart();

        Assert.Equal(450, Saves.PlayerData.Gems);
        // Only a folder may still stand at the draft's path; a leftover link, device or pipe there
        // fails the test.
        Assert.False(Path.Exists(draft) && !Directory.Exists(draft));
        // The draft must replace the link and not be written through it, so the folder the link
        // leads to stays empty.
        if (kind == WrongKindOfFile.LinkToFolder)
            Assert.Empty(Directory.GetFileSystemEntries(draft + " elsewhere"));
    }

    // Such a file may be whole. Set aside, it was lost to the next save: the gems, the cards, the tutorial.
    [Fact]
    [SupportedOSPlatform("linux")]
    public void ASaveThatItsPermissionsCloseStopsTheStartAndStaysWhereItIs()
    {
        PlayALittle();
        var profile = SavePath(Profile);
        var contents = File.ReadAllText(profile);
        AsOrdinaryUser.Forbid(profile);

        // File permissions do not hold back root, so both the launch and the load run as an
        // ordinary user. Both must refuse with the profile's path instead of starting with an
        // empty club.
        var launch = Assert.Throws<AggregateException>(() => AsOrdinaryUser.Run(() => GameLauncher.Launch(
            new HostSetup { DataFolder = Host.DataFolder })));
        var load = Assert.Throws<AggregateException>(() => AsOrdinaryUser.Run(Saves.Load));

        Assert.All([launch, load], refusal =>
            Assert.Equal(profile, Assert.IsType<UnreadableFileException>(refusal.InnerException).Path));
        Assert.StartsWith(profile + " cannot be read, as its permissions forbid it;", launch.InnerException!.Message);
        Assert.DoesNotContain(FileNames(), name => name!.Contains(".unreadable", StringComparison.Ordinal));
        Assert.Equal(contents, File.ReadAllText(profile));
    }

    // The log is text that a player may send: a damaged value once went into it whole, bytes and all.
    [Fact]
    public void ADamagedValueIsQuotedShortAndEscaped()
    {
        PlayALittle();
        // The value holds a NUL, an escape sequence and 5000 letters. It goes through the
        // serializer so that the file remains valid JSON and only the value is bad.
        var garbage = "\u0089PNG\0\u001b[2J" + new string('x', 5000);
        File.WriteAllText(SavePath("GlobalData"), JsonSerializer.Serialize(new { lastSelectedTeam = garbage }));

        Saves.Load();

        var warning = Assert.Single(Warnings, warning => warning.Contains("PNG", StringComparison.Ordinal));
        Assert.True(warning.Length < 300, warning);
        Assert.DoesNotContain(warning, char.IsControl);
        Assert.Contains("\\u0000", warning, StringComparison.Ordinal);
    }

    // A save that stops at any byte leaves the old file whole and a draft of the new one beside it.
    [Fact]
    public void WhatAnInterruptedSaveLeftBehindIsIgnored()
    {
        PlayALittle();
        // The draft promises 9400 gems, so reading it even once would show in the balance.
        var draft = File.ReadAllText(SavePath(Profile)).Replace("\"400\"", "\"9400\"");

        // The bound is inclusive: the last round leaves a complete and readable draft, which must
        // be ignored like the partial ones. Each round also saves, to show that a leftover draft
        // does not block the next save.
        for (var length = 0; length <= draft.Length; length++)
        {
            File.WriteAllText(SavePath(Profile) + ".tmp", draft[..length]);

            Restart();

            Assert.Equal(400, Saves.PlayerData.Gems);
            Assert.True(Saves.Save());
        }
    }

    [Fact]
    public void AMatchInSessionIsSavedButComesBackIdle()
    {
        ChooseClub(Team.QV);
        Saves.GameSession.homeTeam = Saves.CurrentTeamData!;
        // The all-star side cannot be chosen as the player's club, but it can be fetched as an
        // opponent.
        Saves.GameSession.awayTeam = Saves.GetTeamData(Team.Federation)!;
        (Saves.GameSession.timeClock, Saves.GameSession.homeScore) = (25, 8);
        Saves.Save();

        Restart();

        Assert.Equal((Team.Federation, 8), (Saves.GameSession.awayTeam?.teamID, Saves.GameSession.homeScore));
        // The teams and the score return, but the match must not count as running after a restart.
        Assert.False(Saves.GameSession.IsGameInSession);
    }

    [Fact]
    public void ResettingAllDataDeletesEveryClubsFiles()
    {
        PlayALittle();
        // A second club is added so that the reset has to remove more than the current club's
        // files.
        ChooseClub(Team.QV);

        Assert.True(Saves.ResetAllData());

        Assert.Empty(FileNames());
    }

    /// <summary>
    /// Gems are earned by message, with the present balance as start and the amount as difference:
    /// at 400, Earn(75) sends 400 and 75, and a listener brings the balance to 475.
    /// </summary>
    private static void Earn(int gems) => MessageBus.Send(new Coins(Vector3.Zero, Saves.PlayerData.Gems, gems, 0));

    /// <summary>
    /// Builds the state whose numbers the tests above repeat: Steelport, 400 gems, jersey 7, a 14
    /// to 8 win and 17 gold cards. A change here has to be carried into the expected texts and sums
    /// of those tests.
    /// </summary>
    private static void PlayALittle()
    {
        ChooseClub(Team.Steelport);
        Earn(400);
        var look = Saves.PlayerData.playerAppearance;
        (look.Gender, look.JerseyNumber, look.SkinColor) = (Gender.Female, 7, SkinColorItem.Find("3"));
        look.SetCostume(CostumeCategory.Torso, Costumes.Knight);
        Saves.PlayerData.scoreData.AddEntry("June 09, 2018", 14, 8);

        // Repeat adds one and the same card 17 times; owning duplicates is allowed and the count
        // must survive saving.
        Owned.AddRange(Enumerable.Repeat(AnyCard(CardRarity.Gold), 17));
        Catalogue.Rookie.UpdateOverallRating();
        // One slot in each lineup is filled, one with an owned card and one with the rookie, so
        // that Snapshot has both kinds to compare.
        Saves.CardsData.OffensiveLineup[Constants.OffensePlayerCardMappings[Players.Player2]] = Owned[0].guid;
        Saves.CardsData.DefensiveLineup[Constants.DefensePlayerCardMappings[Players.Player1]] = Constants.RookieGuid;

        (Saves.SettingsData.musicEnabled, Saves.SettingsData.languageOverriden) = (false, true);
        (Saves.FTUXData.TeamSelected, Saves.FTUXData.Holiday2018Seen) = (true, true);
        // The save is checked here, so that a failure shows up at its source and not as missing
        // data after a restart.
        Assert.True(Saves.Save());
    }

    /// <summary>
    /// Joins what the models would write to disk into one list, so the comparison also covers the
    /// order of the entries. The match in session is left out and has its own test.
    /// </summary>
    private static List<KeyValuePair<string, string>> Snapshot() =>
    [
        .. Saves.GlobalData.Save(), .. Saves.SettingsData.Save(), .. Saves.FTUXData.Save(),
        .. Saves.CardsData.Save(), .. Saves.PlayerData.Save(),
    ];

    /// <summary>
    /// Lists files only, not folders, and sorts them because the file system promises no order. The
    /// Saves folder has to exist, or GetFiles throws.
    /// </summary>
    private static IEnumerable<string?> FileNames() =>
        Directory.GetFiles(Path.Combine(Host.DataFolder, "Saves")).Select(Path.GetFileName).Order();
}
