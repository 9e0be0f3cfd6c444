/*
 * Gives senders and listeners one shared spelling for messages that are known by a string. Each
 * value is the same as its constant's name and differs from all the others, so a new entry must
 * not reuse an existing text.
 */
namespace IronCup.Frame;

/// <summary>The messages that carry nothing but their name.</summary>
public static class MessageNames
{
    public const string OnPauseOpened = "OnPauseOpened";
    public const string OnPauseClosed = "OnPauseClosed";
    public const string OnPlaySelectorTimerRanOut = "OnPlaySelectorTimerRanOut";
    public const string ShowBlockerOnHUD = "ShowBlockerOnHUD";
    public const string HideBlockerOnHUD = "HideBlockerOnHUD";
    public const string ForceUpdatePosessionUI = "ForceUpdatePosessionUI";
    public const string ForceModelChanged = "ForceModelChanged";
    public const string OnJoystickPointerDownWithDirection = "OnJoystickPointerDownWithDirection";
    public const string QuitGameFromPause = "QuitGameFromPause";
    public const string OnGearItemUnlocked = "OnGearItemUnlocked";
}
