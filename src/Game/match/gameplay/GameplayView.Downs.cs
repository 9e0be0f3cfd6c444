/*
 * Turns a chosen play into a running scenario and clears it away again. StartDown picks the
 * opposing play, has SetupPlay build the scenario's model, view and controller, and keeps the
 * result in _currentPlayMVC. The end of the play reaches OnPlayComplete, which by default goes
 * through CloseDown to a fresh selector. CloseDown has to come before the next StartDown, which
 * overwrites the field without deleting what it held.
 */
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Sim;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Match;

// Building and clearing away the scenario of one down.
public partial class GameplayView
{
    private ModelViewController? _currentPlayMVC;

    /// <summary>Builds a scenario with both sides lined up; null for one that does not exist.</summary>
    public ModelViewController? SetupPlay(Scenario scenario, PlayData offensivePlay, PlayData defensivePlay)
    {
        return scenario switch
        {
            Scenario.Pass =>
                Open<PassingPlayModel, PassingPlayView>(PassingPlayView.TemplatePath, Position.Quarterback),
            Scenario.Run => Open<RunningPlayModel, RunningPlayView>(RunningPlayView.TemplatePath, Position.RunningBack),
            Scenario.Defense =>
                Open<DefensivePlayModel, DefensivePlayView>(DefensivePlayView.TemplatePath, Position.DefensiveLine),
            Scenario.FieldGoal =>
                Open<FieldGoalPlayModel, FieldGoalPlayView>(FieldGoalPlayView.TemplatePath, Position.Kicker),
            _ => null,
        };

        ModelViewController? Open<TModel, TView>(string path, Position controlled)
            where TModel : BasePlayModel, new() where TView : BasePlayView
        {
            var down = ModelViewController.Instantiate<TModel, TView, Controller>(path);
            if (down is not { model: TModel model, view: TView view, controller: { } controller })
                return null;

            // SetupPlay comes last because it lines up the sides from what the steps before it
            // supply: the HUD, the bound model and both plays.
            view.gameHudView = gameHudView;
            controller.Bind(model);
            view.SetPlayData(offensivePlay, defensivePlay);
            model.NotifyChange();
            view.SetupPlay(_field, Assets.Require<Template>(Player.TemplatePath), controlled, model);
            return down;
        }
    }

    protected void CloseDown()
    {
        // Time.Scale outlives the down, so a speed changed during play would otherwise carry over
        // to the selector. OnDestroy calls this too, perhaps with no down open, hence the null
        // checks.
        Time.Scale = 1;
        _currentPlayMVC?.model?.Delete();
        _currentPlayMVC = null;
    }

    /// <param name="genericDefence">The path of what meets a pass or a run that names no opposing play.</param>
    private bool StartDown(Scenario scenario, PlayData play, string genericDefence)
    {
        // A play's own OpposingPlay wins. Failing that, a kick meets the field goal defence
        // whatever path the caller passed.
        var defence = play.OpposingPlay ?? Assets.Require<PlayData>(
            play.Category == PlayCategory.Kick ? "Data/Plays/Defense/SpecialTeams/FieldGoalDefense" : genericDefence);
        _currentPlayMVC = SetupPlay(scenario, play, defence);
        _currentPlayMVC?.View<BasePlayView>()?.actions.OnPlayComplete += OnPlayComplete;
        return _currentPlayMVC is not null;
    }
}
