using IronCup.Match;
using IronCup.Sim;

namespace IronCup.Online;

/// <summary>The match screen of an online turn: one possession, whose points go to the challenge.</summary>
public sealed class NetGameplayView : GameplayView
{
    public const string NetTemplatePath = "Prefabs/Scenarios/NetGameplay_EN";

    protected override void OnPlayComplete()
    {
        if (Session is not { isNetGame: true, IsGameComplete: true, challenge: { } challenge })
        {
            base.OnPlayComplete();
            return;
        }

        CloseDown();
        SetupCamera();

        // A play goes on behind the pause modal, and may end after the turn has been quit and recorded.
        if (gameHudView?.Node.Get<GameHUDController>() is { IsLeaving: true })
            return;
        challenge.RegisterTurn(Session.homeScore - challenge.GetMyScore(), Session.OnlineContext);
        Session.GameEnd();
    }

    [Template(NetTemplatePath)]
    private static Node BuildOnline() => Mvc.Template<NetGameplayView, NetGameplayController>(view =>
        new Node("NetGameplay", Field.Build().As(out view._field)));
}
