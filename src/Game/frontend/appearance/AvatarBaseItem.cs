namespace IronCup.Frontend;

/// <summary>Anything that the player can pick for the avatar.</summary>
public abstract class AvatarBaseItem
{
    public string id = "";
    public string itemName = "";
    public Sprite? icon;
}
