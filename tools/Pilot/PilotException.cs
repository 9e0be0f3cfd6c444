namespace IronCup.Piloting;

/// <summary>A step that could not be carried out, or an error that the game logged.</summary>
public class PilotException(string message) : Exception(message);
