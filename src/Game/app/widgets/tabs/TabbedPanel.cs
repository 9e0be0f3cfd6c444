namespace IronCup.Frame;

/// <summary>One page of a <see cref="TabbedPanel"/>.</summary>
public sealed class TabPanel : Component
{
    public void SetActive(bool e) => Node.SetActive(e);
}

/// <summary>A page and the header that opens it.</summary>
public sealed record TabPanelMatch(Tab tab, TabPanel panel, string displayName = "");

/// <summary>Shows one page at a time, beginning with the first.</summary>
public sealed class TabbedPanel(params TabPanelMatch[] panels) : Component
{
    /// <summary>An index outside the list hides every page.</summary>
    public void SetCurrentPage(int currentPage)
    {
        foreach (var (index, match) in panels.Index())
        {
            match.tab.SetSelected(index == currentPage);
            match.panel.SetActive(index == currentPage);
        }
    }

    public void OnTabSelected(Tab tab)
    {
        if (Array.FindIndex(panels, match => match.tab == tab) is var page and >= 0)
            SetCurrentPage(page);
    }

    protected override void OnStart()
    {
        SetCurrentPage(0);
        foreach (var match in panels)
            match.tab.OnSelectedCallback += OnTabSelected;
    }
}
