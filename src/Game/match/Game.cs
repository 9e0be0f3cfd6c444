using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Match;

/// <summary>Launches matches against the computer, and holds the power-ups chosen for the next play.</summary>
public sealed class Game : Component
{
    private const int PowerupsPerMatch = 3;

    private List<Powerup> _powerupsActive = [];

    public static Game Instance { get; private set; } = null!;

    public List<Powerup> Powerups
    {
        get => _powerupsActive;
        set => _powerupsActive = value;
    }

    /// <summary>Starts the match whose teams have been filled in.</summary>
    /// <param name="popController">A screen to close on the way.</param>
    public static void LaunchGameplay(ModelViewController? popController = null)
    {
        var session = DataManager.Instance.GameSession;
        session.ResetGameRounds();
        if (popController is not null)
            ViewManager.PopView(popController);

        // Dealt first, because the match screen opens a selector that shows them.
        InventoryManager.Instance.RandomizePowerups(PowerupsPerMatch);
        Instance.ResetPowerups();

        Open(ModelViewController.Instantiate<GameplayModel, GameplayView, GameplayController>(
            session.IsIronCup ? GameplayView.IronCupTemplatePath : GameplayView.TemplatePath));
        if (!DataManager.Instance.FTUXData.TutorialComplete)
            ViewManager.LoadModal(Modals.Tutorial);
    }

    /// <summary>
    /// Starts a match screen and opens the heads-up display, which will destroy it when the match is over.
    /// </summary>
    public static void Open(ModelViewController? match)
    {
        if (match is not { model: { } model, view: GameplayView view, controller: { } controller })
            return;

        controller.Bind(model);
        model.NotifyChange();
        var display = ViewManager.LoadScreen(GameScreen.GameHUD);
        display?.Model<GameHUDModel>()?.playMVC = match;
        view.gameHudView = display?.View<GameHUDView>();
    }

    public void AddPowerup(Powerup kind)
    {
        if (!Powerups.Contains(kind))
            Powerups.Add(kind);
    }

    public void RemovePowerup(Powerup kind) => Powerups.Remove(kind);

    public void ResetPowerups() => Powerups = [];

    protected override void OnCreate() => Instance = this;
}
