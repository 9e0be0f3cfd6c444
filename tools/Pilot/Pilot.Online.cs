using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Online;

namespace IronCup.Piloting;

// Ways into online play.
public sealed partial class Pilot
{
    /// <summary>A new player who has just chosen a name on the multiplayer screen, and is spared the welcome bundle.</summary>
    public void StartOnline(string name, Team team = Team.Belcourt, int gems = 2450)
    {
        StartAtMainMenu(team, gems);
        Preferences.Set(Constants.SHOWN_WELCOME_BUNDLE_MODAL, 1);
        Open(GameScreen.MultiplayerScreen);
        Type(name);
        Tap("Submit");
        Until(() => Scene.Find<UsernameModalView>() is null);
    }

    /// <summary>Looks a player up by name on the multiplayer screen, up to the payment that challenging them asks.</summary>
    public void ChallengeByName(string name)
    {
        Tap("SearchForUser");
        Type(name);
        Tap("Submit");
        Find("Pay");
    }

    /// <summary>Brings the next heartbeat forward, and waits for all that follows from it.</summary>
    public void Heartbeat()
    {
        ChallengeManager.Instance.TriggerHeartbeat();
        AwaitReplies();
    }

    public void AwaitReplies()
    {
        Wait(0.1f);
        Until(() => !World.MainThread.IsWaiting);
        Wait(0.1f);
    }

    /// <summary>Empties the text field that has the keyboard.</summary>
    public void Erase()
    {
        for (var left = Until<TextField>().Value.Length; left > 0; left--)
            Press(Key.Backspace);
    }
}
