/*
 * Runs the avatar creator as a sequence of panels with one selected at a time. A choice goes
 * through the wardrobe at once, to the profile and the menu avatars, so the continue buttons only
 * move on. SelectPanel is the one place where the panel changes; it also ends the timed analytics
 * event of the panel being left and starts the next. The first and last steps hand over through
 * OnBackCallback and OnDoneCallback, which the controller handles.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>Walks a new player through their avatar's build, skin and number, one panel each.</summary>
public sealed partial class AvatarCreatorScreenView : View
{
    private readonly Wardrobe _wardrobe = new();
    private Panel _selectedPanel;

    public event Action? OnDoneCallback;

    public event Action? OnBackCallback;

    public event Action? OnGenderMaleSelectedCallback;

    public event Action? OnGenderFemaleSelectedCallback;

    public event Action? OnGenderContinueCallback;

    /// <summary>
    /// The order is the order of the steps, and the back button relies on it by subtracting one.
    /// Gender is zero and thus the value of _selectedPanel before any selection.
    /// </summary>
    public enum Panel
    {
        Gender,
        Skin,
        Number,
        Start,
    }

    public override void Initialize()
    {
        _jerseyContentRef.OnJerseyNumberChanged += SwitchPlayerJersey;
        _skinContentRef.OnSkinColorChanged += SkinColorChanged;
        // The header may be missing; the screen is then set up without a back button.
        if (Utils.SpawnHeaderPrefab(Node)?.View<HeaderBarView>() is { } header)
        {
            header.SetFTUXState(true);
            header.OnBackCallback += HeaderBackButtonPressed;
            header.ShowBackButton(true);
        }

        // SelectPanel first ends the event of the current panel, which is Gender by default, so
        // this gives that first call an event to end.
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.FTUX_GenderSelect, isTimed: true);
        SetToDefaultPage();
    }

    public void SetToDefaultPage() => SelectPanel(Panel.Gender);

    public void SelectPanel(Panel panel)
    {
        // Has to run before _selectedPanel changes, because it reads that field to know which
        // event to end.
        EndPanelEvent();
        _selectedPanel = panel;
        _panelGender.SetActive(panel == Panel.Gender);
        _panelMain.SetActive(panel is Panel.Skin or Panel.Number);
        _skinPage.SetActive(panel == Panel.Skin);
        _numbersPage.SetActive(panel == Panel.Number);
        _panelSeasonStarts.SetActive(panel == Panel.Start);
        // A value outside the enum matches none of the tests above, so it hides every panel and
        // starts no event.
        if (Enum.IsDefined(panel))
            AnalyticsManager.Instance.LogMetric(EventOf(panel), isTimed: true);
        else
            Log.Warning($"[AvatarCreatorScreenView]SelectPanel- Panel '{panel}' can not be selected.");
    }

    public void SelectGender(Gender gender)
    {
        // None is no choice and leaves the look as it is.
        if (gender != Gender.None)
            _wardrobe.SwitchPlayerGender(gender);
    }

    private static AnalyticsKeys EventOf(Panel panel) => panel switch
    {
        Panel.Gender => AnalyticsKeys.FTUX_GenderSelect,
        Panel.Skin => AnalyticsKeys.FTUX_SkinToneSelect,
        Panel.Number => AnalyticsKeys.FTUX_NumberSelect,
        _ => AnalyticsKeys.FTUX_ExpectationsRise,
    };

    private void SkinColorChanged(SkinColorItem item)
    {
        AudioManager.Instance.PlayUIButton();
        _wardrobe.SwitchPlayerSkin(item);
    }

    private void EndPanelEvent()
    {
        // The look is read on leaving the panel, so the event reports the final choice and not
        // those tried before it.
        var (analytics, key, look) = (AnalyticsManager.Instance, EventOf(_selectedPanel), Wardrobe.Appearance);
        switch (_selectedPanel)
        {
            case Panel.Gender:
                analytics.EndLogMetric(key, "user_gender", look.Gender.ToString());
                break;
            case Panel.Skin:
                analytics.EndLogMetric(key, "user_skin_tone", look.SkinColor.id);
                break;
            case Panel.Number:
                analytics.EndLogMetric(key, "user_number", look.JerseyNumber);
                break;
            case Panel.Start:
                analytics.EndLogMetric(key);
                break;
        }
    }

    private void OnGenderMaleSelected() => OnGenderSelected(Gender.Male, OnGenderMaleSelectedCallback);

    private void OnGenderFemaleSelected() => OnGenderSelected(Gender.Female, OnGenderFemaleSelectedCallback);

    /// <summary>
    /// A tap on a gender both chooses and moves on, as this panel has no continue button. The
    /// avatars are changed before the listeners are told and the skin panel opens.
    /// </summary>
    private void OnGenderSelected(Gender gender, Action? onSelected)
    {
        AudioManager.Instance.PlayUIButton();
        SelectGender(gender);
        onSelected?.Invoke();
        OnGenderContinueSelected();
    }

    private void OnGenderContinueSelected()
    {
        SelectPanel(Panel.Skin);
        OnGenderContinueCallback?.Invoke();
    }

    private void OnCustomizeSkinContinueSelected()
    {
        AudioManager.Instance.PlayUIDoneButton();
        SelectPanel(Panel.Number);
    }

    /// <summary>
    /// The event carries no number, so it is read from the picker.
    /// </summary>
    private void SwitchPlayerJersey() => _wardrobe.SwitchPlayerJersey(_jerseyContentRef.selectedNumber);

    private void OnJerseyNumberSelected()
    {
        AudioManager.Instance.PlayUIDoneButton();
        // Stops any turning and redraws the avatar at its first angle before the panel with the
        // turntable is hidden.
        _avatarRotator.ResetAvatar();
        SelectPanel(Panel.Start);
        AudioManager.Instance.PlayUIScrolling();
        AudioManager.Instance.PlaySound("29_AMB_Crowd_SUCCESS");
    }

    private void OnDoneSelected()
    {
        // No SelectPanel follows the last step, so its event is ended here.
        EndPanelEvent();
        OnDoneCallback?.Invoke();
    }

    private void HeaderBackButtonPressed()
    {
        AudioManager.Instance.PlayUIButton();
        if (_selectedPanel == Panel.Gender)
            OnBackCallback?.Invoke();
        else
            SelectPanel(_selectedPanel - 1);
        // Tests the panel after the step, so going back from Skin to Gender logs this as well as
        // pressing back on Gender.
        if (_selectedPanel == Panel.Gender)
            AnalyticsManager.Instance.LogMetric(AnalyticsKeys.FTUX_Restarted);
    }
}
