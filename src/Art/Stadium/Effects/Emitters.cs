namespace IronCup.Art.Stadium;

/// <summary>Nodes for particles.</summary>
internal static class Emitters
{
    /// <summary>Starts afresh whenever it is shown.</summary>
    public static Node Playing(string name, ParticleStyle style) =>
        new Node(name).With(new Particles(style) { PlaysWhenShown = true });
}
