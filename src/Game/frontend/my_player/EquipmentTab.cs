using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>Every costume piece, in a row for each part of the body. Picking one puts it on.</summary>
public sealed class EquipmentTab : Component
{
    /// <summary>How far a row scrolls between two ticks.</summary>
    private const float TickDistance = 110;

    private static readonly string[] Titles = ["CUSTOMIZE YOUR HELMET", "CUSTOMIZE YOUR BODY", "CUSTOMIZE YOUR LEGS"];

    private readonly EquipmentCategory[] _categories = new EquipmentCategory[(int)EquipmentTabs.MAX];
    private CategoryBar _bar = null!;
    private EquipmentCategory? _activeContent;
    private float _lastAudioX;

    public event Action<CostumeCategory, Costumes>? OnCostumeChanged;

    /// <summary>In the order of <see cref="CostumeCategory"/>.</summary>
    public enum EquipmentTabs
    {
        HELMETS,
        TORSOS,
        LEGS,
        MAX,
    }

    public static UiNode Build() => Mvc.Widget<EquipmentTab>(tab => Ui.Group(
            CategoryBar.Build(
                ("HELMET", Icons.Helmet, tab.OnHeadPressed),
                ("BODY", Icons.Jersey, tab.OnTorsoPressed),
                ("LEGS", Icons.Run, tab.OnLegsPressed)).As(out tab._bar))
        .Holding(tab._categories.Select((_, index) => EquipmentCategory.Build(tab.OnScrollingContent)
            .Stretched(Space.M, CategoryBar.Height, Space.M, Space.L).As(out tab._categories[index]))));

    public void Initialize()
    {
        UpdateContents();
        OnHeadPressed();
    }

    public void UpdateContents()
    {
        foreach (var part in Enum.GetValues<CostumeCategory>().Take(_categories.Length))
            _categories[(int)part].PopulateCategory(
                InventoryManager.Instance.GetAllGearBy(part), set => OnCostumeChanged?.Invoke(part, set));
    }

    public void UpdateContentsForTab(EquipmentTabs tab)
    {
        _bar.Show((int)tab, Titles[(int)tab]);
        _activeContent = _categories[(int)tab];
        _lastAudioX = _activeContent.content.LocalPosition.X;
        foreach (var category in _categories)
            category.Node.SetActive(category == _activeContent);
    }

    /// <summary>Every piece is on offer from the start, so unlocking one changes nothing here.</summary>
    public void RefreshEquipmentDisplay()
    {
    }

    private void OnHeadPressed() => OnCategoryPressed(EquipmentTabs.HELMETS);

    private void OnTorsoPressed() => OnCategoryPressed(EquipmentTabs.TORSOS);

    private void OnLegsPressed() => OnCategoryPressed(EquipmentTabs.LEGS);

    private void OnCategoryPressed(EquipmentTabs tab)
    {
        AudioManager.Instance.PlayUIButton();
        UpdateContentsForTab(tab);
    }

    private void OnScrollingContent(Vector2 position)
    {
        if (_activeContent?.content.LocalPosition.X is not { } x || MathF.Abs(x - _lastAudioX) <= TickDistance)
            return;
        AudioManager.Instance.PlayUIScrolling();
        _lastAudioX = x;
    }
}
