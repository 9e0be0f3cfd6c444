namespace IronCup.Engine;

/// <summary>Moves a content rectangle, a child of its own node, by dragging, inertia and the wheel.</summary>
public class ScrollView(UiNode content) : Component, IDragHandler
{
    /// <summary>The rate at which coasting slows, per second.</summary>
    private const float Friction = 3;

    private const float WheelRate = 14;

    private Vector2 _grabOffset;
    private Vector2 _wheelLeft;
    private Vector2? _reportedPosition;
    private Vector2 _lastPosition;

    /// <summary>
    /// At most once a frame, late, when the content has moved. The argument is <see cref="NormalizedPosition"/>.
    /// </summary>
    public event Action<Vector2>? ValueChanged;

    public event Action? DragEnded;

    public UiNode Content => content;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>Whether the content stops at its ends.</summary>
    public bool IsBounded { get; set; } = true;

    /// <summary>
    /// Whether the content may also move on until the middle of its first or its last item stands at the middle of
    /// the view, as a row of tiles that is read one tile at a time does.
    /// </summary>
    public bool CentresEnds { get; set; }

    /// <summary>How far one notch of the wheel carries, in canvas units.</summary>
    public float WheelStep { get; set; } = 140;

    public bool IsDragging { get; private set; }

    /// <summary>Of the content, in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>
    /// (0, 0) shows the content's bottom-left corner and (1, 1) its top-right one. Values beyond clamp.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get => Range() is var range
            ? new(Maths.InverseLerp(range.Max.X, range.Min.X, Offset.X),
                Maths.InverseLerp(range.Max.Y, range.Min.Y, Offset.Y))
            : default;
        set
        {
            UiNode.LayOutNow();
            StopMoving();
            Offset = Range().At(Vector2.One - Vector2.Clamp(value, Vector2.Zero, Vector2.One));
        }
    }

    private protected Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The content's position; only the scrolling axes are written.</summary>
    private protected Vector2 Offset
    {
        get => content.LocalPosition.XY();
        set => content.LocalPosition = new Vector3(Vector2.Lerp(Offset, value, Axes), content.LocalPosition.Z);
    }

    public void StopMoving() => Velocity = _wheelLeft = Vector2.Zero;

    /// <summary>Brings the middle of an item of the content as near to the middle of the view as the bounds allow.</summary>
    public void Centre(UiNode item)
    {
        UiNode.LayOutNow();
        StopMoving();
        Offset = Bounded(Centring(item));
    }

    public virtual void OnDragBegin(PointerEvent drag)
    {
        StopMoving();
        (IsDragging, _grabOffset) = (true, Offset - UiNode.ScreenToLocal(drag.PressPosition));
    }

    public void OnDrag(PointerEvent drag) => Offset = Bounded(UiNode.ScreenToLocal(drag.Position) + _grabOffset);

    public virtual void OnDragEnd(PointerEvent drag)
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    public virtual void OnWheel(float notches) => _wheelLeft += new Vector2(notches, -notches) * WheelStep * Axes;

    protected internal override void OnLateUpdate()
    {
        UiNode.LayOutNow();
        var delta = Time.UnscaledDelta;
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, (Offset - _lastPosition) / delta, 0.3f);
        else
            Coast(delta);

        _lastPosition = Offset;
        if (Offset == _reportedPosition)
            return;
        _reportedPosition = Offset;
        ValueChanged?.Invoke(NormalizedPosition);
    }

    private void Coast(float delta)
    {
        var wheelStep = _wheelLeft.Length() < 1 ? _wheelLeft : _wheelLeft * (1 - MathF.Exp(-WheelRate * delta));
        _wheelLeft -= wheelStep;

        // The wheel counts as speed, so that whoever waits for the view to come to rest waits for it too.
        if (wheelStep != Vector2.Zero)
            Velocity = wheelStep / delta;
        else
            Velocity = Velocity.Length() < 1 ? default : Velocity * MathF.Exp(-Friction * delta);

        var wanted = Offset + Velocity * Axes * delta;
        Offset = Bounded(wanted);
        if (Vector2.Distance(Offset, wanted) > 0.01f)
            StopMoving();
    }

    private Vector2 Bounded(Vector2 offset) =>
        IsBounded && Range() is var range ? Vector2.Clamp(offset, range.Min, range.Max) : offset;

    /// <summary>
    /// The positions at which the content covers the view. One that is too small rests by its pivot. With
    /// <see cref="CentresEnds"/>, also those that bring its first and its last item to the middle.
    /// </summary>
    private Rect Range()
    {
        var view = UiNode.Rect;
        var spare = Vector2.Max(view.Size - content.Size, Vector2.Zero);
        var covered = new Rect(
            content.Rect.Min - spare * content.Pivot, content.Rect.Max + spare * (Vector2.One - content.Pivot));
        var range = new Rect(Vector2.Min(view.Max - covered.Max, view.Min - covered.Min), view.Min - covered.Min);
        if (!CentresEnds)
            return range;
        foreach (var item in new[] { Items().FirstOrDefault(), Items().LastOrDefault() }.OfType<UiNode>())
        {
            var centring = Centring(item);
            range = new Rect(Vector2.Min(range.Min, centring), Vector2.Max(range.Max, centring));
        }

        return range;
    }

    private IEnumerable<UiNode> Items() => content.Children.OfType<UiNode>().Where(item => item.IsActive);

    /// <summary>The content's position at which the middle of an item of it stands at the middle of the view.</summary>
    private Vector2 Centring(UiNode item) =>
        Offset + UiNode.Rect.Center - UiNode.ToLocal(item.WorldPoint(Anchor.Center)).XY();
}
