/*
 * Keeps the state of one power-up button and redraws it from the inventory and from the match's
 * chosen power-ups. A tap flips _activated, raises OnConsume so that the selector can update the
 * match, and then refreshes the looks. The stock itself falls only in DecreaseQuantity, when a
 * play is chosen.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Match;

/// <summary>One kind of power-up on the play selector's bar, with the number that the user has left.</summary>
public sealed partial class PowerupButton(Powerup powerup) : Component
{
    private static readonly Color Dimmed = Color.FromBytes(64, 64, 64);

    private Button _button = null!;
    private Image _icon = null!;
    private Text _quantityLabel = null!;
    private Node _checkmark = null!;
    private Node _highlight = null!;

    private bool _activated;
    private Tween? _ftuxTween;

    /// <summary>It was tapped, to be chosen or to be put back.</summary>
    public event Action<Powerup>? OnConsume;

    public Powerup Powerup => powerup;

    /// <summary>
    /// Read from the inventory at each call, so a refresh shows the current stock.
    /// </summary>
    public int quantity => InventoryManager.Instance.GetPowerupCount(powerup);

    /// <summary>A chosen power-up looks spent already.</summary>
    private int DisplayQuantity => Math.Max(quantity - (_activated ? 1 : 0), 0);

    private string SelectionSound => powerup switch
    {
        Powerup.Freeze => "18_UI_PowerSelect_ICE",
        Powerup.Adrenaline => "17_UI_PowerSelect_SPEED",
        Powerup.Ghost => "19_UI_PowerSelect_GHOST",
        _ => "20_UI_PowerSelect_BOOM",
    };

    public void OnButtonSelected()
    {
        if (_activated)
        {
            Log.Info("Powerup DE-Selected: " + powerup);
            _activated = false;
        }
        else
        {
            Log.Info("Powerup Selected: " + powerup);
            _activated = true;
            AudioManager.Instance.PlaySound(SelectionSound);
        }

        // Listeners must run before the refresh, because the tick is drawn from the match's list
        // of power-ups, which they change.
        OnConsume?.Invoke(powerup);
        Refresh();
    }

    public void EnableButton(bool enabled)
    {
        // This tests the real stock and not the displayed one. With one left and chosen, the label
        // reads 0 and the icon is dimmed, yet the button can still be pressed to put it back.
        _button.Interactable = enabled && quantity > 0;
        Refresh();
    }

    public void ResetButtonEnabled()
    {
        _activated = false;
        EnableButton(true);
    }

    public void DecreaseQuantity()
    {
        InventoryManager.Instance.ChangePowerupCount(powerup, -1);
        // Clearing the flag along with the stock keeps the displayed figure steady: 3 with one
        // chosen shows 2, and so does 2 with none chosen.
        _activated = false;
    }

    public void Refresh()
    {
        var isUsable = _button.Interactable && DisplayQuantity > 0;
        _checkmark.SetActive(Game.Instance.Powerups.Contains(powerup));
        _icon.Color = isUsable ? Color.White : Dimmed;
        UiNode.Opacity = isUsable ? 1 : 0.5f;
        SetHighlightActive(isUsable);
        UpdateLabel();
    }

    public void SetHighlightActive(bool active) => _highlight.SetActive(active);

    public void UpdateLabel() => _quantityLabel.Value = $"{DisplayQuantity:N0}";

    public void StopFTUXScaling()
    {
        _ftuxTween?.Cancel();
        // The cancelled pulse may have stopped anywhere between 1 and 1.06, so the size is put
        // back by hand.
        Node.LocalScale = Vector3.One;
    }

    protected override void OnCreate()
    {
        if (!DataManager.Instance.FTUXData.FirstPlaySelected)
            _ftuxTween = Node.TweenScale(1.06f, 1).Repeated(pingPong: true);
    }

    protected override void OnStart() => Refresh();
}
