/*
 * Ties the two tabs to the avatar. Initialize subscribes the wardrobe to the tabs' change events,
 * so a pick in a tab goes straight to the avatar without passing through the controller. The tabs
 * themselves are filled a moment later in DelayedInit. Tab buttons go through OnTabSelected, which
 * plays a click and raises an event that the view itself answers by switching tabs. Analytics time
 * the visit from OnFocusReturned to TriggerNavigateAwayAnalytics.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The avatar beside two tabs, one for what it wears and one for who it is.</summary>
public sealed partial class MyPlayerScreenView : View
{
    /// <summary>
    /// The same name must be used to subscribe and to unsubscribe, or the handler would stay on the
    /// bus.
    /// </summary>
    private const string GearUnlockedNotice = "OnGearItemUnlocked";

    private readonly Wardrobe _wardrobe = new();

    public event Action? OnDoneCallback;
    public event Action? OnEquipmentTabCallback;
    public event Action? OnProfileTabCallback;

    /// <summary>
    /// Needs the tree to be built, as it reads both tabs, and should run once, since a second run
    /// would subscribe the handlers twice.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        OnEquipmentTabCallback += SwitchToEquipmentTab;
        OnProfileTabCallback += SwitchToProfileTab;
        // These profile events carry no value, so the handlers read the selection back from the
        // tab. The equipment events pass the costume along and can go to the wardrobe directly.
        _profileTab.OnSkinColorChange += () => _wardrobe.SwitchPlayerSkin(_profileTab.selectedSkinColor);
        _profileTab.OnGenderChanged += () => _wardrobe.SwitchPlayerGender(_profileTab.selectedGender);
        _profileTab.jerseyContent.OnJerseyNumberChanged += SwitchPlayerJersey;
        _equipmentTab.OnHelmetChanged += _wardrobe.SwitchPlayerHelmet;
        _equipmentTab.OnTorsoChanged += _wardrobe.SwitchPlayerTorso;
        _equipmentTab.OnLegsChanged += _wardrobe.SwitchPlayerLegs;
        // The subscriptions above are in place before the tabs are initialized, so a change raised
        // during their setup would still reach the avatar.
        CallAfter(0.1f, DelayedInit);
    }

    /// <summary>
    /// Starts the timed metric that TriggerNavigateAwayAnalytics ends under the same key.
    /// </summary>
    public override void OnFocusReturned() =>
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.MyPlayer, isTimed: true);

    /// <summary>
    /// Closes the timed metric and attaches the way out, such as "done", with the look as it stands
    /// at that moment. It has to be called before the screen is left.
    /// </summary>
    public void TriggerNavigateAwayAnalytics(string viewName)
    {
        var look = Wardrobe.Appearance;
        AnalyticsManager.Instance.EndLogMetric(AnalyticsKeys.MyPlayer, new Dictionary<string, string>
        {
            ["navigation"] = viewName,
            ["head_item"] = look.GetCostume(CostumeCategory.Helmet).ToString(),
            ["torso_item"] = look.GetCostume(CostumeCategory.Torso).ToString(),
            ["leg_item"] = look.GetCostume(CostumeCategory.Legs).ToString(),
            ["gender"] = look.Gender.ToString(),
        });
    }

    protected override void SubscribeToEvents() => Subscribe(_equipmentTab.RefreshEquipmentDisplay,
        h => MessageBus.Subscribe(GearUnlockedNotice, h), h => MessageBus.Unsubscribe(GearUnlockedNotice, h));

    /// <summary>
    /// Calls the switch itself rather than the button handler, so this step adds no click of its
    /// own.
    /// </summary>
    private void DelayedInit()
    {
        _equipmentTab.Initialize();
        _profileTab.Initialize();
        SwitchToEquipmentTab();
    }

    private void SwitchPlayerJersey() => _wardrobe.SwitchPlayerJersey(_profileTab.jerseyContent.selectedNumber);

    private void OnEquipmentTabSelected() => OnTabSelected(OnEquipmentTabCallback);

    private void OnProfileTabSelected() => OnTabSelected(OnProfileTabCallback);

    private void OnTabSelected(Action? callback)
    {
        AudioManager.Instance.PlayUIButton();
        callback?.Invoke();
    }

    private void SwitchToEquipmentTab() => SwitchToTab(isEquipment: true);

    private void SwitchToProfileTab() => SwitchToTab(isEquipment: false);

    /// <summary>
    /// Sets the button looks and the tab nodes from one flag, so exactly one tab is selected and
    /// the same one is shown.
    /// </summary>
    private void SwitchToTab(bool isEquipment)
    {
        (_equipButton.IsSelected, _profileButton.IsSelected) = (isEquipment, !isEquipment);
        _equipmentTab.Node.SetActive(isEquipment);
        _profileTab.Node.SetActive(!isEquipment);
    }

    private void OnDoneSelected()
    {
        AudioManager.Instance.PlayUIDoneButton();
        // The sound comes first, because the subscribers to this event save and leave the screen.
        OnDoneCallback?.Invoke();
    }
}
