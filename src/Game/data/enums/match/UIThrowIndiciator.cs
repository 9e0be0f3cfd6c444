namespace IronCup.Enums;

/// <summary>Which pass target a receiver is.</summary>
public enum UIThrowIndiciator
{
    None = 0,
    Receiver1 = 1,
    Receiver2 = 2,
    Receiver3 = 3,
    RunningBack = 4,
}
