/*
 * Holds one count for each power-up and deals, changes and draws them at random. Init publishes
 * the instance, reads the costume catalogue and empties the counts, and has to run before other
 * code goes through Instance. GetCardpack depends on that too, since each card fetches its icon
 * through Instance. Drawing a pack leaves the counts as they are.
 */
using IronCup.Art;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Data;

/// <summary>The power-ups that the player holds for the current match, and the catalogue of costume pieces.</summary>
public sealed partial class InventoryManager : Manager
{
    private const int MaxPowerupCount = 99;
    private const int CardsPerPack = 3;

    private readonly Sprite _freezePowerup = Emblems.Token(Icons.Snowflake, Palette.Sky);
    private readonly Sprite _adrenalinePowerup = Emblems.Token(Icons.Bolt, Palette.Gold);
    private readonly Sprite _ghostPowerup = Emblems.Token(Icons.Ghost, Palette.Gem.Lighter(0.4f));
    private readonly Sprite _boomPowerup = Emblems.Token(Icons.Flame, Palette.Loss);
    /// <summary>
    /// Indexed by the Powerup value, so COUNT, which stands for none, lies outside the array and
    /// must not be passed to the count methods.
    /// </summary>
    private readonly int[] _powerups = new int[(int)Powerup.COUNT];

    public static InventoryManager Instance { get; private set; } = null!;

    public override void Init()
    {
        Instance = this;
        _costumeItemProxyList = ReadCostumeCatalogue();
        WipePowerups();
    }

    public void WipePowerups() => Array.Clear(_powerups);

    /// <summary>Deals a new hand of at least that many power-ups; exactly that many, up to five.</summary>
    public void RandomizePowerups(int quantity)
    {
        WipePowerups();
        // A draw is 0 up to stepSize - 1. The minimum of 2 keeps 1 possible; otherwise the loop
        // could draw zeros for ever. For 5 the step is 2, so the total climbs by ones and stops at
        // 5; for 8 the step is 4, so a total of 7 can end at 10.
        var stepSize = Math.Max(2, quantity / 2);
        for (var total = 0; total < quantity;)
        {
            var amount = Rng.Range(0, stepSize);
            _powerups[(int)GetRandomPowerup()] += amount;
            total += amount;
        }
    }

    public int GetPowerupCount(Powerup powerup) => _powerups[(int)powerup];

    /// <summary>
    /// Changes beyond the limits are cut off: holding 1 and taking 3 leaves 0.
    /// </summary>
    public void ChangePowerupCount(Powerup powerup, int delta) =>
        _powerups[(int)powerup] = Math.Clamp(GetPowerupCount(powerup) + delta, 0, MaxPowerupCount);

    public Powerup GetRandomPowerup() => (Powerup)Rng.Range(0, (int)Powerup.COUNT);

    public Sprite? GetPowerupSprite(Powerup powerup) => powerup switch
    {
        Powerup.Freeze => _freezePowerup,
        Powerup.Adrenaline => _adrenalinePowerup,
        Powerup.Ghost => _ghostPowerup,
        Powerup.Boomball => _boomPowerup,
        _ => null,
    };

    /// <summary>Three cards, each with a random power-up.</summary>
    public Card[] GetCardpack()
    {
        var pack = new Card[CardsPerPack];
        for (var i = 0; i < pack.Length; i++)
        {
            pack[i] = new Card();
            pack[i].PopulateForPowerup(GetRandomPowerup());
        }

        return pack;
    }
}
