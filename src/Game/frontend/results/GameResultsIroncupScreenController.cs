using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>Pays the championship's reward at once, and returns to the main menu.</summary>
public sealed class GameResultsIroncupScreenController : ResultsController<GameResultsIroncupScreenView>
{
    protected override void RewardPlayer()
    {
        var gems = Session.gemsForMatch;
        MessageBus.Send(new Coins(Vector3.Zero, DataManager.Instance.PlayerData.Gems, gems, duration: 2));
        DataManager.Instance.Save();
    }

    protected override void OnContinue() => LeaveFor(GameScreen.MainMenu);
}
