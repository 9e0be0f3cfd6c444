/*
 * Keeps a count badge in step with the multiplayer actions that ChallengeManager reports. Build
 * captures one badge both as the node to hide and as the text to write. OnCreate paints it, then
 * repaints on each reward list update, reading the count afresh.
 */
using IronCup.Art;
using IronCup.Online;

namespace IronCup.Frontend;

/// <summary>How many things await the player online. It is hidden while nothing does.</summary>
public sealed class OnlineActionsBadge : Component
{
    private const float Size = 48;

    private UiNode _multiplayerActionObject = null!;
    private Text _multiplayerActionText = null!;

    public static UiNode Build() => Mvc.Widget<OnlineActionsBadge>(badge => Ui.Box(Size, Size,
        Theme.Badge(size: Size).Named("OnlineActions")
            .As(out badge._multiplayerActionObject).As(out badge._multiplayerActionText)));

    protected override void OnCreate()
    {
        // Paints at once, because the event tells of later updates and not of the count that
        // already stands.
        ShowMultiplayerActions();
        var challenges = ChallengeManager.Instance;
        Subscribe(ShowMultiplayerActions,
            h => challenges.OnRewardListUpdated += h, h => challenges.OnRewardListUpdated -= h);
    }

    private void ShowMultiplayerActions()
    {
        var actions = ChallengeManager.Instance.MultiplayerActions;
        _multiplayerActionObject.SetActive(actions != 0);
        _multiplayerActionText.Value = actions.ToString();
    }
}
