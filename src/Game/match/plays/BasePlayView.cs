using IronCup.Frame;

namespace IronCup.Match;

/// <summary>One down being played: the base of the four play scenarios.</summary>
public abstract partial class BasePlayView : View
{
    public bool FieldGoalPlay { get; protected set; }
}
