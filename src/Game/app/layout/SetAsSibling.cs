namespace IronCup.Frame;

/// <summary>
/// Keeps its node first, last or at an index among its siblings. Asked for both ends, it takes the index.
/// </summary>
public sealed class SetAsSibling(bool firstSibling = false, bool lastSibling = false) : Component
{
    private readonly bool _firstSibling = firstSibling;
    private readonly bool _lastSibling = lastSibling;

    public int Index { get; set; }

    protected override void OnUpdate() => Node.SiblingIndex = (_firstSibling, _lastSibling) switch
    {
        (true, false) => 0,
        (false, true) => int.MaxValue,
        _ => Index,
    };
}
