namespace IronCup.Engine;

/// <summary>A scroll view that comes to rest with one of its content's children, the pages, in its centre.</summary>
public sealed class PagedScrollView(UiNode content) : ScrollView(content)
{
    private const float SettleRate = 12;

    /// <summary>A drag this long, in pixels, turns the page even when the old one is still nearer.</summary>
    private const float TurningDrag = 40;

    public event Action<int>? PageChanged;

    public int PageCount => Content.Children.Count;

    /// <summary>From 0. Setting it slides there; values beyond the ends clamp.</summary>
    public int Page
    {
        get;
        set
        {
            var page = Math.Clamp(value, 0, Math.Max(PageCount - 1, 0));
            if (page == field)
                return;
            field = page;
            PageChanged?.Invoke(page);
        }
    }

    /// <summary>Shows a page at once.</summary>
    public void JumpTo(int page)
    {
        Page = page;
        UiNode.LayOutNow();
        if (PageCount > 0)
            Offset = RestingOffset(Page);
    }

    public override void OnDragEnd(PointerEvent drag)
    {
        var pulled = Vector2.Dot(drag.Position - drag.PressPosition, Axes * new Vector2(-1, 1));
        var nearest = Enumerable.Range(0, PageCount).DefaultIfEmpty(Page)
            .MinBy(page => PageCount == 0 ? 0 : ((RestingOffset(page) - Offset) * Axes).Length());
        Page = nearest == Page && MathF.Abs(pulled) > TurningDrag ? Page + MathF.Sign(pulled) : nearest;
        StopMoving();
        base.OnDragEnd(drag);
    }

    public override void OnWheel(float notches) => Page -= MathF.Sign(notches);

    protected internal override void OnLateUpdate()
    {
        UiNode.LayOutNow();
        if (!IsDragging && Page < PageCount)
            Offset = Vector2.Lerp(Offset, RestingOffset(Page), 1 - MathF.Exp(-SettleRate * Time.UnscaledDelta));
        base.OnLateUpdate();
    }

    private protected override void OnAttach() => IsBounded = false;

    private Vector2 RestingOffset(int page) =>
        UiNode.Rect.Center - Content.Children[page].LocalPosition.XY() - ((UiNode)Content.Children[page]).Rect.Center;
}
