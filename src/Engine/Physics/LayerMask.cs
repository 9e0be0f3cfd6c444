/*
 * Packs layers into an int, one bit each; With and Without return new masks.
 */
namespace IronCup.Engine;

/// <summary>A set of <see cref="Node.Layer"/> values.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    /// <summary>
    /// Shift counts wrap at 32, so layer 32 means layer 0.
    /// </summary>
    public static LayerMask Only(int layer) => new(1 << layer);

    public LayerMask With(int layer) => new(Bits | (1 << layer));

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
