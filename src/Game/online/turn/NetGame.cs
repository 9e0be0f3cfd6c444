using IronCup.Data;
using IronCup.Frame;
using IronCup.Frontend;
using IronCup.Match;

namespace IronCup.Online;

/// <summary>Launches online turns.</summary>
public sealed class NetGame : Component
{
    public static NetGame Instance { get; private set; } = null!;

    /// <summary>Starts the player's one possession of a challenge, whose teams have been filled in.</summary>
    /// <param name="popController">A screen to close on the way.</param>
    public static void LaunchGameplay(ChallengeInfo info, ModelViewController? popController = null)
    {
        // A round of the match holds a turn of each player.
        DataManager.Instance.GameSession.SetupNetGame(info.GetMyScore(), info.GetOppScore(), (info.Round - 1) / 2 + 1);
        ChallengeManager.Instance.BeginTurn(info);
        if (popController is not null)
            ViewManager.PopView(popController);

        InventoryManager.Instance.RandomizePowerups(0);
        Game.Instance.ResetPowerups();
        var turn = ModelViewController.Instantiate<NetGameplayModel, NetGameplayView, NetGameplayController>(
            NetGameplayView.NetTemplatePath);
        Game.Open(turn);
        turn?.View<NetGameplayView>()?.gameHudView?.ShowSubtext(false);

        if (!DataManager.Instance.FTUXData.TutorialComplete)
            ViewManager.LoadModal(Modals.Tutorial)?.View<TutorialModalView>()?.SetShowPowerup(false);
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>A match against the computer must not be showing behind a turn.</summary>
    protected override void OnStart() => Scene.Root.Find("Gameplay_EN")?.SetActive(false);
}
