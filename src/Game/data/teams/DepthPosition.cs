using IronCup.Enums;

namespace IronCup.Data;

/// <summary>One player of a <see cref="DepthChart"/>.</summary>
public sealed class DepthPosition
{
    public Players player;
    public FormationPosition position;
    public string name = "";

    /// <summary>Negative while the player has none.</summary>
    public int number;

    public int skinColor;

    public string FormattedString => number < 0 || string.IsNullOrEmpty(name) ? "00 TBD" : $"{number} {name}";
}
