/*
 * Builds the node that holds a player's power-up visuals, all three hidden, and hands them to one
 * PlayerEffects component, whose setters switch them on and off later.
 */
using IronCup.Art.Stadium;

namespace IronCup.Match;

public sealed partial class PlayerEffects
{
    /// <summary>A direct child for the player, beside his model.</summary>
    public static Node Build()
    {
        var effects = new PlayerEffects();
        return new Node("Effects",
                PlayerMarks.Glow().Hidden().As(out effects._groundAuraFX),
                PlayerMarks.Snow().Hidden().As(out effects._snowFallingFX),
                PlayerMarks.Ghost().Hidden().As(out effects._ghostFX),
                FootDust.Build())
            .With(effects);
    }
}
