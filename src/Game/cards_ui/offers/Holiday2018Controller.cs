using IronCup.Data;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>Records that the seasonal offer has been seen, so that it shows only once.</summary>
public sealed class Holiday2018Controller : Controller<Holiday2018Model, Holiday2018View>
{
    protected override void OnInitialize()
    {
        if (!DataManager.Instance.FTUXData.Holiday2018Seen)
        {
            DataManager.Instance.FTUXData.Holiday2018Seen = true;
            DataManager.Instance.Save();
        }

        View.Initialize();
        View.OnConfirmCallback += OnConfirm;
    }

    private void OnConfirm() => ViewManager.Close(this);
}
