/*
 * Takes the pilot through online play, from choosing a name to lists of games in progress, won,
 * lost and forfeited. The opponents are Rival objects: Stage creates one, lets it play the given
 * rounds and disposes of it. Reopen then runs two heartbeats and opens the online screen again, so
 * a method stages its games first, reopens, and only then taps them. The local Snap adds a short
 * wait that pilot.Snap is not asked for here.
 */
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Online;

namespace IronCup.Piloting;

internal static class OnlinePictures
{
    [Picture("Online-FirstVisit")]
    private static void FirstVisit(Pilot pilot)
    {
        pilot.StartAtMainMenu();
        pilot.Open(GameScreen.MultiplayerScreen);
        // The name with a space is typed only for its picture. It is erased again before the name
        // that is submitted.
        pilot.Type("Al pha");
        Snap(pilot, "Username");
        pilot.Erase();
        pilot.Type("Alpha");
        pilot.Tap("Submit");
        pilot.Find("Arrow");
        Snap(pilot, "Online-FirstVisit");
    }

    [Picture("Online-NewGames")]
    private static void NewGames(Pilot pilot)
    {
        pilot.StartOnline("GridironGhost");
        // The rival has to exist before his name is searched for below, and the using declaration
        // keeps him until the method ends.
        using var rival = new Rival(pilot, "MapleBlitz", Team.Redrock);
        pilot.Tap("EditName");
        pilot.Type("CometCaptain");
        Snap(pilot, "EditUsername");
        pilot.Tap("Close");
        pilot.Tap("Matchmaking");
        Snap(pilot, "MatchmakingPayment");
        pilot.Tap("Pay");
        pilot.Wait(5);
        pilot.Snap("Online-Searching");
        pilot.Tap("SearchForUser");
        pilot.Type("MapleBlitz");
        pilot.Tap("Submit");
        Snap(pilot, "SearchForUser");
        pilot.Find("Pay");
        Snap(pilot, "PayForMatch");
        pilot.Tap("Pay");
        pilot.Until<NetVersusScreenView>();
        pilot.Wait(1);
        Snap(pilot, "NetVersusScreen");
        pilot.Find("QuickPlay");
        Snap(pilot, "Online-Turn");
    }

    [Picture("Online-Games")]
    private static void Games(Pilot pilot)
    {
        pilot.StartOnline("GridironGhost");
        Stage(pilot, "BlitzQueen", Team.Riverton, 3);
        // Moves the clock on 31 hours between the games, so BlitzQueen's is that much older than
        // the two staged after it.
        pilot.Clock.Advance(TimeSpan.FromHours(31));
        Stage(pilot, "MapleBlitz", Team.Redrock, 6, 8, 3);
        // W is a very wide letter, so this name shows how the list copes with a long line.
        Stage(pilot, "WWWWWWWWWWWWWWW", Team.Northfield, 3, 3, 0, 0);
        Reopen(pilot);
        pilot.Tap("MapleBlitz");
        Snap(pilot, "MultiplayerScreen");
        pilot.Tap("Drawer/TEAM");
        Snap(pilot, "RosterView");
        pilot.Tap("Defence");
        Snap(pilot, "RosterView-Defence");
        pilot.Tap("Close");
        pilot.Tap("BlitzQueen");
        Snap(pilot, "Online-Invitation");
        pilot.Tap("WWWWWWWWWWWWWWW");
        Snap(pilot, "Online-Overtime");
    }

    /// <summary>Ends on a list with every kind of entry.</summary>
    [Picture("Online-Rewards")]
    private static void Rewards(Pilot pilot)
    {
        pilot.StartOnline("GridironGhost");
        Stage(pilot, "HarbourHawk", Team.Lakeshore, 6, 3, 3, 0);
        Reopen(pilot);
        pilot.Tap("Reward/Body");
        Snap(pilot, "Online-Loss");
        pilot.Tap("Refuse");
        // The rival plays, deletes himself and is disposed of before the lists are reopened, and
        // his game is then pictured as a forfeit.
        using (var quitter = new Rival(pilot, "SteelToe", Team.Steelport))
        {
            quitter.Stage(pilot, 0, 8);
            quitter.Delete();
        }

        Reopen(pilot);
        Snap(pilot, "Online-Forfeit");
        pilot.Tap("Claim");
        // This search is paid for and left open while three more games are staged, so that it can
        // stand among them in the final list.
        pilot.Tap("Matchmaking");
        pilot.Tap("Pay");
        Stage(pilot, "PrairieDog", Team.Prairieland, 3, 8, 6, 6);
        Stage(pilot, "MapleBlitz", Team.Redrock, 6);
        Stage(pilot, "BlitzQueen", Team.Riverton, 3, 8);
        Reopen(pilot);
        Snap(pilot, "Online-Win");
        pilot.Drag("Lists/Reward/Body", new(0, 300));
        Snap(pilot, "Online-Lists");
    }

    /// <summary>
    /// The rival is disposed of as soon as his rounds are played, but the game stays behind to be
    /// opened and pictured later.
    /// </summary>
    private static void Stage(Pilot pilot, string name, Team team, params int[] rounds)
    {
        using var rival = new Rival(pilot, name, team);
        rival.Stage(pilot, rounds);
    }

    private static void Reopen(Pilot pilot)
    {
        pilot.Heartbeat();
        pilot.Heartbeat();
        pilot.Open(GameScreen.MultiplayerScreen);
        pilot.Wait(1);
    }

    /// <summary>
    /// The wait gives the screen time to settle after the tap or typing that came before. Callers
    /// that need another delay use pilot.Snap directly.
    /// </summary>
    private static void Snap(Pilot pilot, string name)
    {
        pilot.Wait(0.7f);
        pilot.Snap(name);
    }
}
