namespace IronCup.Piloting;

/// <summary>A step that could not be carried out, or an error that the game logged.</summary>
public sealed class PilotException(string message) : Exception(message);
