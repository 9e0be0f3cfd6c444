using IronCup.Data;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>
/// Flies gems to the header bar's counter, crediting each coin's share as it lands and saving after the last.
/// Whatever interrupts a shower, its whole value is credited.
/// </summary>
public sealed class CoinShower : Component
{
    private const int ShowersInPool = 5;

    /// <summary>Seconds by which the wait after each coin grows.</summary>
    private const float LaunchDelayStep = 0.005f;

    // World units.
    private const float StartSpread = 2.5f;
    private const float EndSpread = 0.5f;

    private readonly int _maxCoinsInAnimation = 20;
    private readonly float _coinAnimationTime = 1;
    private readonly Template _coinPrefab = new(nameof(Coin), Coin.Build);
    private readonly PoolManager _coinPool = new();
    private Routine? _shower;
    private int _gemsToLaunch;
    private int _gemsInFlight;

    /// <summary>Raised when the last coin has landed and is saved; the handlers are then dropped.</summary>
    public event Action? OnCoinShowerFinished;

    public static CoinShower Instance { get; private set; } = null!;

    public bool IsAnimatingCoinShower => _coinPool.Objects.Any(static coin => coin.IsActive);

    public static UiNode Build() =>
        Mvc.Widget<CoinShower>(shower => Ui.Group().Named(nameof(CoinShower)).With(shower._coinPool));

    /// <summary>Where to aim: a header bar's gem counter moved along x, or the origin when there is no bar.</summary>
    public static Vector3 CounterOf(HeaderBarView? header, float offset = -10) =>
        header is null ? Vector3.Zero : header.CoinsContainer.Position + new Vector3(offset, 0, 0);

    /// <summary>Starts a shower between two world positions, in place of any that is running.</summary>
    public void MakeItRain(int value, Vector3 startPosition, Vector3 endPosition)
    {
        _shower?.Stop();
        if (_gemsToLaunch != 0)
            Credit(_gemsToLaunch);
        _gemsToLaunch = value;
        _shower = StartRoutine(HandleShower(value, startPosition, endPosition));
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => _coinPool.Init(_maxCoinsInAnimation * ShowersInPool, _coinPrefab);

    protected override void OnQuit()
    {
        if (_shower is not { IsRunning: true })
            return;
        Credit(_gemsToLaunch + _gemsInFlight);
        DataManager.Instance.Save();
    }

    private static void Credit(int gems, bool isPartial = false) => MessageBus.Send(
        new Coins(Vector3.Zero, DataManager.Instance.PlayerData.Gems, gems, duration: 0) { IsPartial = isPartial });

    private static Vector3 Near(Vector3 point, float spread) => new(point.XY() + Rng.InsideUnitCircle * spread, 0);

    private IEnumerable<Wait> HandleShower(int value, Vector3 start, Vector3 end)
    {
        for (var i = 0; i < _maxCoinsInAnimation; i++)
        {
            var share = i == _maxCoinsInAnimation - 1 ? _gemsToLaunch : value / _maxCoinsInAnimation;
            _gemsToLaunch -= share;
            if (_coinPool.GetNextPooledObject()?.Get<Coin>() is not { } coin)
            {
                Credit(share, isPartial: _gemsToLaunch + _gemsInFlight > 0);
                continue;
            }

            Launch(coin, share, Near(start, StartSpread), Near(end, EndSpread));
            yield return Wait.Seconds(i * LaunchDelayStep);
        }

        while (IsAnimatingCoinShower)
            yield return Wait.EndOfFrame;

        DataManager.Instance.Save();
        Interlocked.Exchange(ref OnCoinShowerFinished, null)?.Invoke();
    }

    private void Launch(Coin coin, int gems, Vector3 from, Vector3 to)
    {
        coin.Node.SetActive(true);
        (coin.CoinValue, coin.Node.Position) = (gems, from);
        _gemsInFlight += gems;
        coin.Animate(to, _coinAnimationTime, () =>
        {
            _gemsInFlight -= coin.CoinValue;
            Credit(coin.CoinValue, isPartial: _gemsToLaunch + _gemsInFlight > 0);
        });
    }
}
