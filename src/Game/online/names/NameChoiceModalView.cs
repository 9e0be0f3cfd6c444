using IronCup.Frame;
using IronCup.Protocol;

namespace IronCup.Online;

/// <summary>A modal in which the player picks their own name, which is checked as it is typed.</summary>
public abstract class NameChoiceModalView : NameModalView
{
    private const int MinCharacterLimit = 4;
    private const int MaxCharacterLimit = 15;

    /// <summary>Seconds for which an accepted name is shown.</summary>
    private const float CloseDelay = 1;

    public event Action? OnSubmitButtonCallback;

    public string Username => _inputField.Value;

    public override void Initialize()
    {
        base.Initialize();
        _inputField.MaxLength = MaxCharacterLimit;
        _inputField.Changed += UpdateUsernameString;
        _submitButton.Interactable = false;
    }

    public virtual void OnSubmitActionSuccess(string message)
    {
        ShowSuccess(message);
        _inputField.Interactable = false;
        CallAfter(CloseDelay, ResetDebugText);
    }

    public void OnSubmitActionFail(string message)
    {
        ShowFailure(message);
        _submitButton.Interactable = true;
    }

    /// <summary>The term for the first rule that a name breaks; null for a good name.</summary>
    protected virtual string? Objection(string name) =>
        name.Length < MinCharacterLimit ? "TOO SHORT!"
        : Utils.ContainsIllegalCharacters(name) ? "ILLEGAL CHARACTERS!"
        : ProfanityFilter.Contains(name) ? "WATCH YOUR PROFANITY"
        : null;

    protected override void Submit()
    {
        _submitButton.Interactable = false;
        OnSubmitButtonCallback?.Invoke();
    }

    protected virtual void ResetDebugText()
    {
        ShowIdle();
        Close();
    }

    private void UpdateUsernameString(string name)
    {
        var objection = Objection(name);
        ShowMessage(objection is null ? "" : Localiser.Get(objection));
        _submitButton.Interactable = objection is null;
    }
}
