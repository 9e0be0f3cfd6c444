/*
 * Holds preset avatars on pages and keeps the selection to one. Nothing here subscribes to the
 * items, so whoever fills the pages from AddPage must pass a tapped item to OnItemSelected. That
 * clears the others on all pages, inactive ones included, and then raises OnAvatarItemSelected.
 */
using IronCup.Art;

namespace IronCup.Frontend;

/// <summary>Pages of ready-made avatars, of which at most one is selected. It starts with one empty page.</summary>
public sealed class PagesContainer : Component
{
    public const int ITEMS_PER_PAGE = 3;

    private const string PagePath = "UI/Misc/Page";

    public PagedScrollView pagedRect = null!;

    public event Action<PresetPlayerItem>? OnAvatarItemSelected;

    public static UiNode Build() =>
        Mvc.Widget<PagesContainer>(container => Ui.Pages(Ui.Row(0)).As(out container.pagedRect));

    public Node AddPage() => Assets.Require<Template>(PagePath).Instantiate(pagedRect.Content);

    /// <summary>
    /// The tap may just have switched the item off, so listeners need to check its IsSelected.
    /// </summary>
    public void OnItemSelected(PresetPlayerItem item)
    {
        foreach (var other in Node.GetAllInChildren<PresetPlayerItem>(includeInactive: true)
            .Where(other => other != item))
        {
            other.SelectedEnabled(false);
        }

        OnAvatarItemSelected?.Invoke(item);
    }

    protected override void OnCreate()
    {
        if (pagedRect.PageCount == 0)
            AddPage();
    }

    [Template(PagePath)]
    private static Node BuildPage() => Ui.Row(Space.M).Sized(ITEMS_PER_PAGE * 160, 160);
}
