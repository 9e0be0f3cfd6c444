/*
 * Runs the dialog for changing an existing username. The base class checks the name while it is
 * typed and raises the submit callback, which passes the name to ChallengeManager. That manager's
 * two events bring the outcome back and end in the base class's success or failure display.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Protocol;

namespace IronCup.Online;

public sealed class ChangeUsernameModalModel : Model;

public sealed class ChangeUsernameModalController
    : OnlineModalController<ChangeUsernameModalModel, ChangeUsernameModalView>;

/// <summary>Lets the player pick another name, and submits it.</summary>
public sealed class ChangeUsernameModalView : NameChoiceModalView
{
    private static ChallengeManager Challenges => ChallengeManager.Instance;

    public override void Initialize()
    {
        base.Initialize();
        OnlineMetrics.Start(AnalyticsKeys.MP_ChangeName);
        // Username is read when the callback runs, so it is the text in the field at that moment.
        OnSubmitButtonCallback += () => Challenges.UpdateUsername(Username);
    }

    protected override string? Objection(string name)
    {
        // The comparison is case-sensitive: going from "Anna" to "anna" counts as a change and
        // moves on to the base rules.
        if (name != Challenges.Username)
            return base.Objection(name);
        AudioManager.Instance.PlayErrorSound();
        return "CANNOT CHANGE TO THE SAME USERNAME";
    }

    protected override void SubscribeToEvents()
    {
        var challenges = Challenges;
        Subscribe(OnSubmitActionSuccess, h => challenges.UsernameUpdated += h, h => challenges.UsernameUpdated -= h);
        Subscribe(OnRefused, h => challenges.UsernameUpdateFailed += h, h => challenges.UsernameUpdateFailed -= h);
    }

    [Template(Constants.Modals.EditUsername)]
    private static Node Build() => Mvc.Template<ChangeUsernameModalView, ChangeUsernameModalController>(view =>
        view.Layout("CHANGE YOUR NAME", Icons.Edit, "USERNAME_NOTE", "SUBMIT"));

    /// <summary>
    /// The error's details are dropped for a general message; the parameter is there to match the
    /// event.
    /// </summary>
    private void OnRefused(BackendError error) => OnSubmitActionFail(Localiser.Get("ERROR"));
}
