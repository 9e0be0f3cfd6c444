using IronCup.Art;

namespace IronCup.CardsUi;

/// <summary>One flying gem of a <see cref="CoinShower"/>.</summary>
public sealed class Coin : Component
{
    /// <summary>The share of its flight that passes before it begins to fade.</summary>
    private const float OpaqueShare = 0.1f;

    private Image _image = null!;

    /// <summary>The gems that it credits when it lands.</summary>
    public int CoinValue { get; set; }

    public static UiNode Build() =>
        Mvc.Widget<Coin>(coin => Theme.Picture(Pictures.Gem, 58).As(out coin._image).Named(nameof(Coin)));

    public void Animate(Vector3 targetPosition, float animationTime, Action? OnComplete)
    {
        UpdateAlpha(1);
        Node.TweenValue(1, 0, (1 - OpaqueShare) * animationTime, UpdateAlpha).Delayed(OpaqueShare * animationTime);
        Node.TweenPosition(targetPosition with { Z = 0 }, animationTime).Eased(Ease.InOutExpo).Then(() =>
        {
            Node.SetActive(false);
            OnComplete?.Invoke();
        });
    }

    public void UpdateAlpha(float alpha) => _image.Alpha = alpha;
}
