namespace IronCup.Frontend;

/// <summary>One of the five digits of a number wheel.</summary>
public sealed class ProfileJerseyNumber : Component
{
    public const float Pitch = 70;

    private const float Rim = 2 * Pitch;
    private const float ShiftSeconds = 0.15f;

    public int number
    {
        get;
        set => Node.Require<Text>().Value = (field = value).ToString();
    }

    public void Setup(int digit) => number = digit;

    /// <summary>False when it has gone round from the top to the bottom instead.</summary>
    public bool ShiftUp() => Shift(+1);

    public bool ShiftDown() => Shift(-1);

    private bool Shift(int direction)
    {
        var y = Node.LocalPosition.Y;
        var wraps = y * direction > Rim - 1;
        if (wraps)
            Node.LocalPosition = Node.LocalPosition with { Y = -direction * Rim };
        else
            Node.TweenLocalY(y + direction * Pitch, ShiftSeconds);
        return !wraps;
    }
}
