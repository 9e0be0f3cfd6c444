namespace IronCup.Frame;

/// <summary>Empty: the announcement is all in its layout.</summary>
public sealed class HalloweenModalModel : Model;
