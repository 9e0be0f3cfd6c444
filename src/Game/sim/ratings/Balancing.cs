namespace IronCup.Sim;

/// <summary>The tuning of ratings, movement and passing.</summary>
public static partial class Balancing
{
    public static readonly StatControls statControls = new();

    public sealed class StatControls
    {
        public readonly short sklMax = 100;
        public readonly short rookieSKLMin = 60;
    }
}
