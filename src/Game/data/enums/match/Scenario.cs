namespace IronCup.Enums;

/// <summary>The four kinds of down that can be played.</summary>
public enum Scenario
{
    Pass = 1,
    Run = 2,
    Defense = 3,
    FieldGoal = 4,
}
