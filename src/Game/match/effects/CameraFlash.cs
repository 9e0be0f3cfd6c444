/*
 * Keeps a chain of flashes going by scaling nodes up from nothing and back. Each cycle fires two,
 * and the second one's peak starts the next cycle, until the component is destroyed.
 */
namespace IronCup.Match;

/// <summary>Photographers in the crowd: two of the flashes go off in every cycle, for as long as it lives.</summary>
public sealed class CameraFlash(IReadOnlyList<Node> flashes) : Component
{
    private const float ShortestFlash = 0.2f;
    private const float LongestFlash = 0.5f;
    private const float SecondFlashDelay = 0.3f;

    protected override void OnStart()
    {
        foreach (var flash in flashes)
        {
            flash.GetInChildren<Renderer>()?.Material.Color = Color.White;
            flash.LocalScale = Vector3.Zero;
        }

        // A cycle needs two different flashes, so a shorter list stays dark.
        if (flashes.Count >= 2)
            Cycle();
    }

    private static void Fire(Node flash, float delay, Action? atPeak = null)
    {
        var seconds = Rng.Range(ShortestFlash, LongestFlash);
        flash.TweenScale(1, seconds).Delayed(delay).Then(() =>
        {
            flash.TweenScale(0, seconds);
            atPeak?.Invoke();
        });
    }

    private void Cycle()
    {
        if (IsDestroyed)
            return;
        var first = Rng.Range(0, flashes.Count);
        // A step of 1 to Count - 1 never lands on the first again: of 5, first 3 and step 4 give 7
        // % 5 = 2.
        var second = (first + Rng.Range(1, flashes.Count)) % flashes.Count;
        Fire(flashes[first], delay: 0);
        Fire(flashes[second], SecondFlashDelay, atPeak: Cycle);
    }
}
