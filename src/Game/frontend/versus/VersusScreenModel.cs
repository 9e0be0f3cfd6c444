namespace IronCup.Frontend;

/// <summary>The versus screen reads everything from the match that it introduces.</summary>
public sealed class VersusScreenModel : Model;
