/*
 * Manages the pages of gear, their dots and the avatar's rotation, and passes tab and close
 * presses on as events. StatsScreenController calls Initialize first, then ClearPages and one
 * AddPage for each group of items whenever the tab changes. The dots are redrawn after each of
 * these page changes and when the user turns a page.
 */
using IronCup.Art;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The avatar beside pages of gear. The my-player screen has taken its place in the menus.</summary>
public sealed partial class StatsScreenView : View
{
    public const string Path = "UI/Screens/StatsScreen";
    public const int EQUIPMENT_PER_PAGE = 3;

    public PagedScrollView equipmentPagedRect = null!;

    private PageDots _pageDots = null!;
    private Node? _playerModel;

    public event Action? OnCloseCallback;

    public event Action<EquipLocation>? OnEquipTypeSelectedCallback;

    public override void Initialize()
    {
        // Stays null when there is no such stage, and TurnAvatar then does nothing.
        _playerModel = AvatarStage.Find(AvatarStage.Stats)?.Avatar;
        equipmentPagedRect.PageChanged += _ => UpdatePageDots();
    }

    public void ClearPages()
    {
        equipmentPagedRect.Content.DestroyChildrenNow();
        // A new tab starts on its first page, whichever page the last one was left on.
        equipmentPagedRect.Page = 0;
        UpdatePageDots();
    }

    /// <summary>Appends a page and returns its slots.</summary>
    public List<StatsEquipItemButtonController> AddPage(int slots)
    {
        // Slots are named from one, so a page of three holds Equip1, Equip2 and Equip3.
        var page = Ui.Row(
            Space.M, Enumerable.Range(1, slots).Select(slot => StatsEquipItemButtonView.Build().Named($"Equip{slot}")));
        page.Wide(700).SetParent(equipmentPagedRect.Content);
        UpdatePageDots();
        return page.GetAllInChildren<StatsEquipItemButtonController>();
    }

    public void OnCloseButtonSelected() => OnCloseCallback?.Invoke();

    public void OnEquipTypeToggled(string pEquipLocation)
    {
        // TryParse also accepts numeric text, even for a number that the enum lacks, so IsDefined
        // is needed to reject it.
        if (Enum.TryParse(pEquipLocation, ignoreCase: true, out EquipLocation location) && Enum.IsDefined(location))
        {
            OnEquipTypeSelectedCallback?.Invoke(location);
        }
        else
        {
            Log.Error(
                $"{pEquipLocation} is not a valid Equip Location. See Enums.EquipLocation for valid string entries");
        }
    }

    public void OnGenderToggledMale() => Wardrobe.Appearance.Gender = Gender.Male;

    public void OnGenderToggledFemale() => Wardrobe.Appearance.Gender = Gender.Female;

    public void OnNumbersPageSelected() => TurnAvatar(yaw: 180);

    public void OnGenderPageSelected() => TurnAvatar(yaw: 0);

    public void OnPlayerPageSelected() => TurnAvatar(yaw: 0);

    private void UpdatePageDots() => _pageDots.Show(equipmentPagedRect.Page, equipmentPagedRect.PageCount);

    private void TurnAvatar(float yaw) =>
        _playerModel?.TweenLocalRotation(new Vector3(0, yaw, 0), 0.15f).Eased(Ease.InOutCubic);
}
