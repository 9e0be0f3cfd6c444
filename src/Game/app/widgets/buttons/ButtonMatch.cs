namespace IronCup.Frame;

/// <summary>Keeps a copy of a button exactly over the real one, which is usable only while the copy is.</summary>
public sealed class ButtonMatch : Component
{
    private Button? _matchButton;

    public void MatchButton(Button? button) => _matchButton = button;

    protected override void OnLateUpdate()
    {
        if (_matchButton.OrNull() is not { UiNode: var original } real || Node.Get<Button>() is not { } copy)
            return;
        if (original.SizeDelta is { X: > 0, Y: > 0 })
            UiNode.SizeDelta = original.SizeDelta;
        Node.Position = original.Position;
        Node.LocalScale = original.LocalScale;
        Node.LocalRotation = original.LocalRotation;
        real.Interactable = copy.Interactable;
    }

    protected override void OnDestroy() => _matchButton.OrNull()?.Interactable = true;
}
