/*
 * Runs the user's pass and has the view log any quarterback scramble before the base completes the
 * play.
 */
namespace IronCup.Match;

public sealed class PassingPlayModel : BasePlayModel;

/// <summary>Runs one of the user's passes.</summary>
public sealed class PassingPlayController : BasePlayController<PassingPlayModel, PassingPlayView>
{
    protected override void OnPlayComplete()
    {
        View.LogPlayEndAnalytics();
        base.OnPlayComplete();
    }
}
