/*
 * Lets the player turn two digit wheels, tens and ones, and reports when a turn is over. OnStart
 * shows the appearance's current number; after that an arrow press goes through Turn, which blocks
 * both wheels until AllowMovement runs. Nothing here writes the appearance, so a listener of
 * OnJerseyNumberChanged has to read selectedNumber and store it.
 */
using IronCup.Art;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>Two wheels of digits that set the jersey number. They take one step at a time.</summary>
public sealed class JerseyContent : Component
{
    /// <summary>
    /// Must stay longer than the 0.15 s tween in ProfileJerseyNumber: a shift starts from the
    /// node's current height, so one begun in mid-tween would leave the digits off their 70-unit
    /// grid.
    /// </summary>
    private const float StepSeconds = 0.175f;

    private readonly Wheel _tens = new();
    private readonly Wheel _ones = new();
    private bool _isMoving;

    /// <summary>A wheel has come to rest.</summary>
    public event Action? OnJerseyNumberChanged;

    /// <summary>
    /// Holds the new number as soon as a turn begins, before the event.
    /// </summary>
    public int selectedNumber => _tens.Digit * 10 + _ones.Digit;

    public static UiNode Build() => Mvc.Widget<JerseyContent>(content => Ui.Row(Space.M,
        content._tens.Build(content.IncrementTens).Named("Tens"),
        content._ones.Build(content.IncrementOnes).Named("Ones")));

    /// <param name="step">−1 turns the wheel up, to the next digit; +1 turns it down.</param>
    public void IncrementTens(int step) => Turn(step < 0 ? ShiftTensUp : ShiftTensDown);

    /// <inheritdoc cref="IncrementTens"/>
    public void IncrementOnes(int step) => Turn(step < 0 ? ShiftOnesUp : ShiftOnesDown);

    protected override void OnStart() => SetStartNumber(Wardrobe.Appearance.JerseyNumber);

    private void SetStartNumber(int number)
    {
        _tens.Show(number / 10);
        _ones.Show(number % 10);
    }

    private void ShiftTensUp() => _tens.Turn(-1);

    private void ShiftTensDown() => _tens.Turn(+1);

    private void ShiftOnesUp() => _ones.Turn(-1);

    private void ShiftOnesDown() => _ones.Turn(+1);

    private void Turn(Action shift)
    {
        if (_isMoving)
            return;
        AudioManager.Instance.PlayUIButton();
        _isMoving = true;
        shift();
        CallAfter(StepSeconds, AllowMovement);
    }

    /// <summary>
    /// The flag is cleared before the event, so a listener may start the next turn.
    /// </summary>
    private void AllowMovement()
    {
        _isMoving = false;
        OnJerseyNumberChanged?.Invoke();
    }

    private sealed class Wheel
    {
        private const int Middle = 2;

        private readonly ProfileJerseyNumber[] _items = [new(), new(), new(), new(), new()];

        public int Digit { get; private set; }

        /// <summary>
        /// The outer items rest at ±140, beyond the clipped window of 176, so the jump of the one
        /// that goes round is not seen.
        /// </summary>
        public UiNode Build(Action<int> turn) => Ui.Column(0,
            Theme.Arrow(Icons.Up, () => turn(+1)).Sized(120, 44).Named("Lower"),
            Ui.Box(120, 176, Ui.Image(Surfaces.Well(Form.Cut)).Stretched())
                .Holding(_items.Select((item, index) =>
                    Theme.Hero().FontSize(76).At(0, (Middle - index) * ProfileJerseyNumber.Pitch).With(item)))
                .Holding(Shade().At(Anchor.Top), Shade().At(Anchor.Bottom),
                    Theme.Selection(Form.Cut).Stretched(8, 53, 8, 53))
                .Clipped(Surfaces.Solid(Form.Cut)),
            Theme.Arrow(Icons.Down, () => turn(-1)).Sized(120, 44).Named("Higher"));

        public void Show(int digit)
        {
            Digit = digit;
            foreach (var (index, item) in _items.Index())
                item.Setup(Wrap(digit + index - Middle));
        }

        /// <summary>
        /// The five items show consecutive digits, so the one that goes round has its number moved
        /// by five, which modulo 10 is right in both directions. With 4 in the middle they read 2
        /// to 6; step −1 makes Digit 5, and the 2 leaves the top and returns at the bottom as 7.
        /// </summary>
        public void Turn(int step)
        {
            Digit = Wrap(Digit - step);
            foreach (var item in _items)
            {
                if (!(step < 0 ? item.ShiftUp() : item.ShiftDown()))
                    item.number = Wrap(item.number + _items.Length);
            }
        }

        /// <summary>
        /// Works from −10 upwards: −2 gives 8 and 11 gives 1.
        /// </summary>
        private static int Wrap(int digit) => (digit + 10) % 10;

        private static UiNode Shade() => Ui.Fill(Palette.Well.WithAlpha(0.72f)).Tall(52);
    }
}
