namespace IronCup.Frame;

/// <summary>Clears the selection when the pointer lets go of its node, so that nothing stays highlighted.</summary>
public sealed class UISelectedButtonFix : Component, IPointerHandler
{
    void IPointerHandler.OnRelease(PointerEvent release) => World.Current.Ui.Selected = null;
}
