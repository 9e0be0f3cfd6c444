namespace IronCup.Frontend;

/// <summary>The model of the my-player screen.</summary>
public sealed class MyPlayerScreenModal : Model;
