using IronCup.Data;

namespace IronCup.Frame;

/// <summary>Where the loading screen leads.</summary>
public sealed class LoadingScreenModel : Model
{
    /// <summary>Seconds that <see cref="LoadingScreenController.LoadMainMenu"/> waits.</summary>
    public float duration = 2;

    /// <summary>True until a favourite team has been chosen.</summary>
    public bool isFTUX = true;

    protected override void Initialize() => isFTUX = !DataManager.Instance.FTUXData.TeamSelected;
}
