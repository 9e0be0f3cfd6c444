namespace IronCup.Sim;

/// <summary>A player's eight skill ratings, each from 0 to 100.</summary>
public sealed class PlayerStats
{
    public short SpeedSKL { get; private set; }
    public short DodgeSKL { get; private set; }
    public short TackleSKL { get; private set; }
    public short CatchSKL { get; private set; }
    public short PassSKL { get; private set; }
    public short BlockSKL { get; private set; }
    public short KickSKL { get; private set; }
    public short InterceptSKL { get; private set; }
}
