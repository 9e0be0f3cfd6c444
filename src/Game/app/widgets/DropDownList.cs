namespace IronCup.Frame;

/// <summary>A list that unfolds from its pivot. Its items go into the scroll view on or below its node.</summary>
public sealed class DropDownList : Component
{
    private const float FoldSeconds = 0.25f;

    private bool _isVisible;
    private bool _isAnimating;

    /// <summary>Open, and not on the move.</summary>
    public bool isVisible => _isVisible && !_isAnimating;

    public bool isAnimating => _isAnimating;

    public int listSize => Content.Children.Count;

    private UiNode Content => field ??= Node.GetInChildren<ScrollView>(includeInactive: true)!.Content;

    public void AddItem(FilterButton newChild)
    {
        newChild.Node.Scaled(1).SetParent(Content);
        newChild.Node.LocalPosition = newChild.Node.LocalPosition with { Z = 0 };
        UiNode.LayOutNow();
    }

    public void ShowList()
    {
        AudioManager.Instance.PlayUIButton();
        Fold(open: true);
    }

    public void HideList() => Fold(open: false);

    protected override void OnCreate() => Node.LocalScale = Node.LocalScale with { Y = 0 };

    private void Fold(bool open)
    {
        // A fold that is overtaken must not end the new one early.
        Node.CancelTweens();
        (_isVisible, _isAnimating) = (open, true);
        Node.TweenScale(Node.LocalScale with { Y = open ? 1 : 0 }, FoldSeconds)
            .Eased(open ? Ease.OutBack : Ease.InBack)
            .Then(() => _isAnimating = false);
    }
}
