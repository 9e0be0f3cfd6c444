namespace IronCup.Enums;

/// <summary>The outcome of the timing input before the snap.</summary>
public enum WaggleSuccessType
{
    None = 0,
    Success = 1,
    FailTooEarly = 2,
    FailTooLate = 3,
}
