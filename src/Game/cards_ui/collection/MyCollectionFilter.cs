/*
 * Runs one drop-down filter. OnStart fills the list with choices that suit the type and connects
 * the button that opens it. A choice, whether tapped or made by default, goes through
 * OnItemSelected, which updates activeFilter, the label and the highlighting, then raises
 * OnFilterChanged and logs the choice. Listeners get no value with the event: they read sortParam,
 * where a negative number means that nothing is filtered.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>One drop-down above the collection: the team, the position or the order.</summary>
public sealed partial class MyCollectionFilter(CollectionFilter filterType) : Component
{
    private const int NoFilter = -1;
    private const string Ellipsis = "...";

    /// <summary>The longest label that is shown whole.</summary>
    public int numCharacters = 18;

    /// <summary>
    /// Raised for the default choice made while the list is being filled, as well as for taps.
    /// </summary>
    public event Action? OnFilterChanged;

    /// <summary>Its list is about to open or close.</summary>
    public event Action<CollectionFilter>? OnDropDownSelected;

    public CollectionFilter type => filterType;

    /// <summary>
    /// Null until the first choice is made, and sortParam is then NoFilter.
    /// </summary>
    public FilterButton? activeFilter { get; private set; }

    /// <summary>The number of the chosen team, position or <see cref="SortType"/>.</summary>
    public int sortParam => activeFilter?.sortParam ?? NoFilter;

    public bool useDefaultValue => sortParam < 0;

    public static string GetLocalizedSortType(SortType type) => type switch
    {
        SortType.Collected => Localiser.Get("COLLECTED"),
        SortType.A_to_Z => Localiser.Get("SORT_A_TO_Z"),
        SortType.Z_to_A => Localiser.Get("SORT_Z_TO_A"),
        SortType.Skill => Localiser.Get("SORT_SKILL"),
        SortType.Tier => Localiser.Get("SORT_TIER"),
        _ => "",
    };

    public void PopulateDropdownList()
    {
        // Teams and positions begin with a NoFilter entry, which therefore becomes the default.
        // The sort list has no such entry and starts on the first SortType.
        IEnumerable<(int Value, string Label)> choices = type switch
        {
            CollectionFilter.Team => DataManager.Instance.GetAllTeamsData()
                .Select(team => ((int)team.teamID, Constants.LiveLocalizedFullTeamNames[team.teamID]()))
                .Prepend((NoFilter, Localiser.Get("ALL"))),
            CollectionFilter.Position => Constants.PlayerPositionFullFromAbbreviationsLocalized
                .OrderBy(position => position.Key).Select(position => ((int)position.Key, position.Value))
                .Prepend((NoFilter, Localiser.Get("ANY"))),
            _ => Enum.GetValues<SortType>().Select(order => ((int)order, GetLocalizedSortType(order))),
        };
        foreach (var (value, label) in choices)
            CreateFilterButton(value, label);
        // Comes after the loop because the height depends on the number of choices. Three of them
        // need 3 * 36, two gaps and 2 * 12 of padding: 132 plus the gaps.
        FitList();
    }

    /// <summary>The first one made is selected.</summary>
    public void CreateFilterButton(int enumVal, string label)
    {
        var button = BuildChoice();
        button.Init(enumVal, label);
        button.Clicked += () => OnItemSelected(button);
        // Tested before the button is added, so it holds for the first one only. OnFilterChanged
        // is thus raised before that button is in the list.
        if (_dropDown.listSize == 0)
            OnItemSelected(button);
        _dropDown.AddItem(button);
    }

    public void OnItemSelected(FilterButton button)
    {
        // The old choice is unmarked before the new one is marked, so picking the same one again
        // leaves it marked. activeFilter must be set before the event, because listeners read
        // sortParam from it. A repeated choice still raises the event and is logged.
        _dropDown.HideList();
        activeFilter?.SetVisualState(false);
        activeFilter = button;
        button.SetVisualState(true);
        SetLabel(button.asText, numCharacters);
        OnFilterChanged?.Invoke();
        ReportChoice();
    }

    /// <summary>
    /// The dots count towards the size: at 18, a text of 20 characters keeps its first 15 and gains
    /// "...", while one of exactly 18 stays whole. A size below 3 would make the range invalid for
    /// a longer text.
    /// </summary>
    public void SetLabel(string text, int size) =>
        _selectedLabel.Value = text.Length > size ? text[..(size - Ellipsis.Length)] + Ellipsis : text;

    public void ToggleList()
    {
        // Raised before this list changes, so that the tab can close the other lists first.
        OnDropDownSelected?.Invoke(type);
        if (_dropDown.isVisible)
        {
            _dropDown.HideList();
            return;
        }

        _dropDown.ShowList();
        UiNode.LayOutNow();
    }

    public void CloseOpenList()
    {
        if (_dropDown.isVisible)
            _dropDown.HideList();
    }

    protected override void OnStart()
    {
        PopulateDropdownList();
        // The button is built without an action, so this is what makes it open the list.
        _arrowBtn.Clicked += ToggleList;
    }

    /// <summary>
    /// Reads sortParam, so it has to run after activeFilter is set. For teams and positions
    /// NoFilter is logged as "Any".
    /// </summary>
    private void ReportChoice()
    {
        var (key, parameter, value) = type switch
        {
            CollectionFilter.Team => (AnalyticsKeys.MyCollection_TeamFilter, "team_filtered",
                sortParam > 0 ? Constants.TeamAbbreviations[(Team)sortParam] : "Any"),
            CollectionFilter.Position => (AnalyticsKeys.MyCollection_PositionFilter, "position_filtered",
                sortParam > 0 ? ((FormationPositionNew)sortParam).ToString() : "Any"),
            _ => (AnalyticsKeys.MyCollection_Sort, "sorting", ((SortType)sortParam).ToString()),
        };
        AnalyticsManager.Instance.LogMetric(key, parameter, value);
    }
}
