namespace IronCup.Frame;

/// <summary>Closes the Halloween announcement once it has been read.</summary>
public sealed class HalloweenModalController : Controller<HalloweenModalModel, HalloweenModalView>
{
    protected override void OnInitialize()
    {
        View.Initialize();
        View.OnOKCallback += OnExitModal;
    }

    private void OnExitModal() => ViewManager.Close(this);
}
