using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Match;

/// <summary>The bar on which the user chooses at most one power-up for his next play.</summary>
public sealed partial class PowerupSelectorView : View
{
    private List<PowerupButton> _powerups = null!;
    private PowerupButton? _selectedPowerupButton;

    public override void Initialize()
    {
        _selectedPowerupButton = null;
        foreach (var button in _powerups)
        {
            button.OnConsume -= EquipPowerup;
            button.OnConsume += EquipPowerup;
        }
    }

    /// <summary>
    /// Offers the kinds that suit a category of play: none on a kick, and the boom ball only on a pass.
    /// </summary>
    public void ShowPowerups(PlayCategory category, bool isShown)
    {
        foreach (var button in _powerups)
        {
            button.EnableButton(
                category == PlayCategory.Pass || (category == PlayCategory.Run && button.Powerup != Powerup.Boomball));
        }

        Node.SetActive(isShown);
    }

    /// <summary>Chooses a kind in place of any other, or puts it back when it was the chosen one.</summary>
    public void EquipPowerup(Powerup kind)
    {
        if (_selectedPowerupButton is { } previous)
        {
            Game.Instance.RemovePowerup(previous.Powerup);
            previous.ResetButtonEnabled();
            _selectedPowerupButton = null;
            if (previous.Powerup == kind)
                return;
        }

        Game.Instance.AddPowerup(kind);
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.Gameplay_PowerupSelected, "powerup", kind.ToString());
        _selectedPowerupButton = _powerups.Find(button => button.Powerup == kind);
        _selectedPowerupButton?.EnableButton(true);
    }

    public void ResetAllPowerupDisplays()
    {
        Game.Instance.ResetPowerups();
        _selectedPowerupButton = null;
        _powerups.ForEach(button => button.ResetButtonEnabled());
    }

    /// <summary>Spends what was chosen for the play that is set up next. The bar keeps its looks as it slides away.</summary>
    public void DecreasePowerupsCount()
    {
        foreach (var button in _powerups)
        {
            if (Game.Instance.Powerups.Contains(button.Powerup))
                button.DecreaseQuantity();
        }
    }

    public void StopFTUXScaling() => _powerups.ForEach(button => button.StopFTUXScaling());
}

public sealed class PowerupSelectorModel : Model;

/// <summary>For a bar that stands alone; the play selector initialises its own directly.</summary>
public sealed class PowerupSelectorController : Controller<PowerupSelectorModel, PowerupSelectorView>
{
    protected override void OnInitialize() => View.Initialize();
}
