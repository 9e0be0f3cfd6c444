using IronCup.Enums;
using IronCup.Sim;

namespace IronCup.Frame;

/// <summary>
/// A change of the gem balance. The data manager adds <see cref="Difference"/>; displays count from
/// <see cref="Start"/> to the sum of the two. A sender that has already changed the balance sends a difference of 0.
/// </summary>
public sealed class Coins(Vector3 startPosition, int start, int difference, float duration)
{
    /// <summary>Where flying gems set out from, in world space.</summary>
    public Vector3 StartPosition { get; set; } = startPosition;

    public int Start { get; set; } = start;

    public int Difference { get; set; } = difference;

    /// <summary>Seconds over which displays count; 0 shows the sum at once.</summary>
    public float Duration { get; set; } = duration;

    /// <summary>Whether more of the same reward is still to come, as while a shower's gems land one by one.</summary>
    public bool IsPartial { get; init; }
}

/// <summary>The favourite team was chosen, or came with a loaded profile.</summary>
public sealed class TeamChangeSelected(Team t)
{
    public readonly Team team = t;
}

/// <summary>A team was picked from a list.</summary>
public sealed class TeamSelected(Team t)
{
    public readonly Team team = t;
}

/// <summary>A tackler has come to the end of a dive.</summary>
public sealed class TackleDiveAnimComplete(Player p)
{
    public readonly Player tackler = p;
}

/// <summary>The looks of the player's avatar changed.</summary>
public sealed class AvatarRenderTextureUpdate;
