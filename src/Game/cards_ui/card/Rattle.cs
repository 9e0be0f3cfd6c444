namespace IronCup.CardsUi;

/// <summary>The little shake with which a pack or a face-down card asks to be tapped.</summary>
public static class Rattle
{
    private const float TiltSeconds = 0.05f;
    private const int Tilts = 3;

    public static IEnumerable<Wait> Once(Node node)
    {
        for (var tilt = 0; tilt < Tilts; tilt++)
        {
            var isOver = false;
            Tilt(node, -1, TiltSeconds).Then(() => Tilt(node, 1, TiltSeconds).Then(() => isOver = true));
            yield return Wait.Until(() => isOver);
        }

        Settle(node);
    }

    public static void Settle(Node node) => Tilt(node, 0, TiltSeconds / 2).Eased(Ease.OutSine);

    // Only the roll is written, so that a card can be flipped while it rattles.
    private static Tween Tilt(Node node, float degrees, float seconds) => node.TweenValue(
        Maths.AngleBetween(0, node.LocalEulerAngles.Z), degrees, seconds,
        roll => node.LocalEulerAngles = node.LocalEulerAngles with { Z = roll });
}
