namespace IronCup.Enums;

/// <summary>How far one side's possession has come within a round.</summary>
public enum TeamRoundPlayed
{
    HasNotPlayed = 0,
    AttemptingConvert = 1,
    CompletedPlay = 2,
}
