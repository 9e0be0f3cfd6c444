namespace IronCup.Art;

/// <summary>The hand-drawn pictures in content/UI/Pictures, in full colour.</summary>
public static class Pictures
{
    public static Sprite LeagueCrest { get; } = Sprite.FromFile("Crests/TGX");
    public static Sprite Gem { get; } = Load("Gem");
    public static Sprite Ball { get; } = Load("Ball");
    public static Sprite Trophy { get; } = Load("Trophy");
    public static Sprite Padlock { get; } = Load("Padlock");

    /// <summary>Hollis, the coach who hosts the tutorial, from the waist up; 400 by 460.</summary>
    public static Sprite Hollis { get; } = Load("Hollis");

    /// <summary>A gloved hand pointing up; the fingertip is 41% across, at the top edge.</summary>
    public static Sprite Hand { get; } = Load("Hand");

    /// <summary>Points down.</summary>
    public static Sprite Arrow { get; } = Load("Arrow");

    /// <summary>A screen with a play button, for whatever is paid for by watching a video.</summary>
    public static Sprite Video { get; } = Load("Video");

    private static Sprite Load(string name) => Sprite.FromFile($"UI/Pictures/{name}");
}
