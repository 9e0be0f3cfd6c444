using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Online;

public sealed class SearchForUserModalModel : Model;

public sealed class SearchForUserModalController
    : OnlineModalController<SearchForUserModalModel, SearchForUserModalView>;

/// <summary>Looks a player up by name, and hands their account to whoever opened it.</summary>
public sealed class SearchForUserModalView : NameModalView
{
    /// <summary>Seconds for which a refusal is shown.</summary>
    public const float MessageTime = 2;

    private const float SuccessDelay = 1;

    /// <summary>Counts the submissions, so that the answer to an earlier one cannot pass for the last one's.</summary>
    private int _lookups;

    /// <summary>Carries the account's id.</summary>
    public event Action<string>? OnSearchSuccessCallback;

    /// <summary>As it was typed for the last lookup; empty if that found nobody.</summary>
    public string UsernameChallenged { get; private set; } = "";

    public void SetMsg(string message, float clearTime)
    {
        ShowMessage(message);
        CallAfter(clearTime, ResetMsgText);
    }

    protected override void Submit()
    {
        // Neither the clearing nor the success of an earlier search may fall on this one.
        CancelCalls();
        var lookup = ++_lookups;
        var name = _inputField.Value;
        if (name == "")
        {
            AudioManager.Instance.PlayErrorSound();
            ShowMessage(Localiser.Get("CANNOT CHALLENGE NOBODY"));
            _inputField.Focus();
        }
        else if (name.Equals(ChallengeManager.Instance.Username, StringComparison.OrdinalIgnoreCase))
        {
            Refuse("CANNOT CHALLENGE YOURSELF");
        }
        else
        {
            UsernameChallenged = name;
            var onFailed = this.WhileAlive(() => Latest(OnFailedSearchUsername));
            BackendServer.Instance.GetPlayerID(
                name, this.WhileAlive<string>(id => Latest(() => OnSuccessSearchUsername(id))), onFailed, onFailed);
        }

        void Latest(Action answer)
        {
            if (lookup == _lookups)
                answer();
        }
    }

    [Template(Constants.Modals.SearchForUser)]
    private static Node Build() => Mvc.Template<SearchForUserModalView, SearchForUserModalController>(view =>
        view.Layout("CHALLENGE A FRIEND", Icons.Search, "SEARCH_FOR_USER_NOTE", "FIND PLAYER"));

    private void OnSuccessSearchUsername(string accountId)
    {
        ShowSuccess("");
        SetStroke(CorrectStroke);
        CancelCalls();
        CallAfter(SuccessDelay, () => OnSearchSuccessCallback?.Invoke(accountId));
    }

    private void OnFailedSearchUsername()
    {
        UsernameChallenged = "";
        Refuse("A USER WITH THAT NAME DOES NOT EXIST, PLEASE TRY AGAIN");
    }

    private void Refuse(string term)
    {
        ShowFailure(Localiser.Get(term));
        SetStroke(WrongStroke);
        CallAfter(MessageTime, ResetMsgText);
    }

    private void ResetMsgText()
    {
        ShowIdle();
        _inputField.Value = "";
        _inputField.Focus();
    }
}
