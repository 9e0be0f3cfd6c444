namespace IronCup.Frame;

/// <summary>Empty: whoever opens a confirmation gives it its texts.</summary>
public sealed class GenericConfirmationModalModel : Model;
