namespace IronCup.Sim;

/// <summary>One player on the field.</summary>
public sealed partial class Player : Component
{
    /// <summary>He stands for a user's own avatar.</summary>
    public bool isRookie;
}
