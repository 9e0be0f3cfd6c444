/*
 * Lets the player choose a helmet, a torso and legs from three rows, of which one is shown at a
 * time. Initialize fills the rows from the inventory, hooks up the clicks and opens the helmets. A
 * category header leads through OnCategoryPressed to UpdateContentsForTab, which swaps the row and
 * the title. A click on a piece leads through that row's handler to Select, which moves the
 * highlight and raises the row's change event. The picks are kept per row, so changing category
 * does not lose them.
 */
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

    /// <summary>
    /// Indexed by EquipmentTabs, so the order must match the enum: helmet, body, legs.
    /// </summary>
    private static readonly string[] Titles = ["CUSTOMIZE YOUR HELMET", "CUSTOMIZE YOUR BODY", "CUSTOMIZE YOUR LEGS"];

    private CategoryBar _bar = null!;
    private EquipmentCategory _helmEquipCategory = null!;
    private EquipmentCategory _torsoEquipCategory = null!;
    private EquipmentCategory _legEquipCategory = null!;
    private EquipmentButton? _currentHelm;
    private EquipmentButton? _currentTorso;
    private EquipmentButton? _currentLegs;
    /// <summary>
    /// The row on show, or null until a category has first been opened.
    /// </summary>
    private EquipmentCategory? _activeContent;
    /// <summary>
    /// Horizontal position of the active row at the last tick, or when the row was opened.
    /// </summary>
    private float _lastAudioX;

    public event Action<Costumes>? OnHelmetChanged;
    public event Action<Costumes>? OnTorsoChanged;
    public event Action<Costumes>? OnLegsChanged;

    /// <summary>
    /// The values serve as indexes into Titles, into the categories array and for the bar's
    /// headers, so all four orders must change together. MAX is the count of the real tabs and is
    /// not a tab itself: passing it on would index past the end.
    /// </summary>
    public enum EquipmentTabs
    {
        HELMETS,
        TORSOS,
        LEGS,
        MAX,
    }

    /// <summary>The piece picked in each row since the screen opened, if any.</summary>
    public EquipmentButton? currentHelm => _currentHelm;

    /// <inheritdoc cref="currentHelm"/>
    public EquipmentButton? currentTorso => _currentTorso;

    /// <inheritdoc cref="currentHelm"/>
    public EquipmentButton? currentLegs => _currentLegs;

    public static UiNode Build() => Mvc.Widget<EquipmentTab>(tab => Ui.Group(
        CategoryBar.Build(
            ("HELMET", Icons.Helmet, tab.OnHeadPressed),
            ("BODY", Icons.Jersey, tab.OnTorsoPressed),
            ("LEGS", Icons.Run, tab.OnLegsPressed)).As(out tab._bar),
        tab.BuildRow().As(out tab._helmEquipCategory),
        tab.BuildRow().As(out tab._torsoEquipCategory),
        tab.BuildRow().As(out tab._legEquipCategory)));

    /// <summary>
    /// The rows are filled before the first one opens. Opening goes through the header's press
    /// handler, so it plays the button sound too.
    /// </summary>
    public void Initialize()
    {
        UpdateContents();
        OnHeadPressed();
    }

    /// <summary>
    /// Meant to run once for a tab: each run adds buttons to the rows and subscribes to the clicks
    /// of all the buttons found there.
    /// </summary>
    public void UpdateContents()
    {
        var inventory = InventoryManager.Instance;
        _helmEquipCategory.PopulateCategory(inventory.GetAllGearBy(CostumeCategory.Helmet));
        _torsoEquipCategory.PopulateCategory(inventory.GetAllGearBy(CostumeCategory.Torso));
        _legEquipCategory.PopulateCategory(inventory.GetAllGearBy(CostumeCategory.Legs));
        // Comes last because it walks the buttons that the three calls above have just created.
        SetupButtonCallbacks();
    }

    public void UpdateContentsForTab(EquipmentTabs tab)
    {
        EquipmentCategory[] categories = [_helmEquipCategory, _torsoEquipCategory, _legEquipCategory];
        _bar.Show((int)tab, Titles[(int)tab]);
        _activeContent = categories[(int)tab];
        // Measures scrolling from where this row stands now. Without this, the distance between
        // two rows' positions could count as a scroll and set off a tick.
        _lastAudioX = _activeContent.content.LocalPosition.X;
        foreach (var category in categories)
            category.SetActive(category == _activeContent);
    }

    /// <summary>Every piece is on offer from the start, so unlocking one changes nothing here.</summary>
    public void RefreshEquipmentDisplay()
    {
    }

    /// <summary>
    /// Shared by the three rows. The ref parameter lets it replace the caller's own field, so each
    /// row remembers its pick separately.
    /// </summary>
    private static void Select(
        EquipmentButton button, int index, EquipmentCategory row, ref EquipmentButton? current,
        Action<Costumes>? onChanged)
    {
        // Picking the same piece again does nothing: no sound and no event.
        if (button == current)
            return;

        // Nothing is highlighted before the first pick, hence the null check.
        current?.SetActive(false);
        current = button;
        AudioManager.Instance.PlayUIButton();
        button.SetActive(true);
        row.LightMarker(index);
        // Raised last, so a listener that reads currentHelm or its siblings already finds the new
        // piece.
        onChanged?.Invoke(button.costumeType);
    }

    private UiNode BuildRow() =>
        EquipmentCategory.Build(OnScrollingContent).Stretched(Space.M, CategoryBar.Height, Space.M, Space.L);

    private void SetupButtonCallbacks()
    {
        Listen(_helmEquipCategory, OnHelmSelected);
        Listen(_torsoEquipCategory, OnTorsoSelected);
        Listen(_legEquipCategory, OnLegsSelected);

        // The index is the button's place in allButtons and later picks the marker to light. Each
        // pass of the loop has its own piece and index, so each handler keeps the right pair.
        static void Listen(EquipmentCategory row, Action<EquipmentButton, int> onSelected)
        {
            foreach (var (index, piece) in row.allButtons.Index())
                piece.button.Clicked += () => onSelected(piece, index);
        }
    }

    private void OnHelmSelected(EquipmentButton button, int index) =>
        Select(button, index, _helmEquipCategory, ref _currentHelm, OnHelmetChanged);

    private void OnTorsoSelected(EquipmentButton button, int index) =>
        Select(button, index, _torsoEquipCategory, ref _currentTorso, OnTorsoChanged);

    private void OnLegsSelected(EquipmentButton button, int index) =>
        Select(button, index, _legEquipCategory, ref _currentLegs, OnLegsChanged);

    private void OnHeadPressed() => OnCategoryPressed(EquipmentTabs.HELMETS);

    private void OnTorsoPressed() => OnCategoryPressed(EquipmentTabs.TORSOS);

    private void OnLegsPressed() => OnCategoryPressed(EquipmentTabs.LEGS);

    private void OnCategoryPressed(EquipmentTabs tab)
    {
        AudioManager.Instance.PlayUIButton();
        UpdateContentsForTab(tab);
    }

    /// <summary>
    /// Plays a tick whenever the active row has moved more than 110 from the last one, in either
    /// direction. From 0, a move to -110 is silent, while -111 ticks and becomes the new starting
    /// point.
    /// </summary>
    private void OnScrollingContent(Vector2 position)
    {
        // With no active row the position is null, the pattern fails to match, and the method
        // returns before x is used.
        if (_activeContent?.content.LocalPosition.X is not { } x || MathF.Abs(x - _lastAudioX) <= TickDistance)
            return;
        AudioManager.Instance.PlayUIScrolling();
        _lastAudioX = x;
    }
}
