namespace IronCup.Engine;

/// <summary>The keys that the game listens to. Typed text arrives separately, as characters.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    Escape,
    Backspace,
    Delete,
    Home,
    End,

    /// <summary>Whichever chord pastes on the player's system.</summary>
    Paste,
}
