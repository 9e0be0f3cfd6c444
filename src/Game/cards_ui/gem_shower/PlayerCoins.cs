/*
 * Shows a gem amount and moves it when a Coins message arrives. OnStart writes the stored balance
 * and subscribes to the bus; each message then stops the running count and starts another from the
 * message's own start value.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>A gem counter that follows the balance, counting up or down to it.</summary>
public sealed class PlayerCoins : Component
{
    private Text _text = null!;

    public static UiNode Build(float size = 32) =>
        Mvc.Widget<PlayerCoins>(counter => Theme.GemAmount(size).As(out counter._text));

    public void SetValue(int qty) => _text.Value = qty.ToString("N0");

    public void OnCoinsChanged(Coins message)
    {
        StopRoutine(nameof(AnimateCoinShower));
        StartRoutine(AnimateCoinShower(message.Start, message.Difference, message.Duration));
    }

    public IEnumerable<Wait> AnimateCoinShower(int start, int difference, float duration)
    {
        _text.IsCounting = true;
        // A duration of 0 skips the loop, and with it the division. From 100 with a difference of
        // 50, half the duration shows 125.
        for (var timer = 0f; timer < duration; timer += Time.Delta)
        {
            SetValue((int)float.Lerp(start, start + difference, timer / duration));
            yield return Wait.Frame;
        }

        _text.IsCounting = false;
        // The loop ends before the ratio is sure to reach 1, so the exact total is written here.
        SetValue(start + difference);
    }

    protected override void OnStart()
    {
        SetValue(DataManager.Instance.PlayerData.Gems);
        Subscribe(OnCoinsChanged, MessageBus.Subscribe, MessageBus.Unsubscribe);
    }
}
