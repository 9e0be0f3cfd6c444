using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The avatar beside two tabs, one for what it wears and one for who it is.</summary>
public sealed partial class MyPlayerScreenView : View
{
    private const string GearUnlockedNotice = "OnGearItemUnlocked";

    public event Action? OnDoneCallback;

    public override void Initialize()
    {
        base.Initialize();
        _profileTab.OnSkinColorChange += Wardrobe.SetSkin;
        _profileTab.OnGenderChanged += Wardrobe.SetGender;
        _profileTab.jerseyContent.OnJerseyNumberChanged += SwitchPlayerJersey;
        _equipmentTab.OnCostumeChanged += Wardrobe.SetCostume;
        CallAfter(0.1f, DelayedInit);
    }

    public override void OnFocusReturned() =>
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.MyPlayer, isTimed: true);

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

    protected override void SubscribeToEvents() =>
        MessageBus.Subscribe(GearUnlockedNotice, _equipmentTab.RefreshEquipmentDisplay);

    protected override void UnsubscribeToEvents() =>
        MessageBus.Unsubscribe(GearUnlockedNotice, _equipmentTab.RefreshEquipmentDisplay);

    protected override void OnDestroy() => UnsubscribeToEvents();

    private void DelayedInit()
    {
        _equipmentTab.Initialize();
        _profileTab.Initialize();
        SwitchToTab(isEquipment: true);
    }

    private void SwitchPlayerJersey() => Wardrobe.SetJerseyNumber(_profileTab.jerseyContent.selectedNumber);

    private void OnEquipmentTabSelected() => OnTabSelected(isEquipment: true);

    private void OnProfileTabSelected() => OnTabSelected(isEquipment: false);

    private void OnTabSelected(bool isEquipment)
    {
        AudioManager.Instance.PlayUIButton();
        SwitchToTab(isEquipment);
    }

    private void SwitchToTab(bool isEquipment)
    {
        (_equipButton.IsSelected, _profileButton.IsSelected) = (isEquipment, !isEquipment);
        _equipmentTab.Node.SetActive(isEquipment);
        _profileTab.Node.SetActive(!isEquipment);
    }

    private void OnDoneSelected()
    {
        AudioManager.Instance.PlayUIDoneButton();
        OnDoneCallback?.Invoke();
    }
}
