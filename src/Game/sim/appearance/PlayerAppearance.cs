/*
 * Stores the skin colour, gender, jersey number and costume parts that PlayerAvatar copies from
 * when it dresses the player's own avatar. Setting a costume part or the number sends no message.
 */
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.Sim;

/// <summary>How a player's own avatar looks. A new skin colour or gender has the avatar's pictures redrawn.</summary>
public sealed class PlayerAppearance
{
    private readonly Dictionary<CostumeCategory, Costumes> _playerCostume = [];

    public SkinColorItem SkinColor
    {
        get;
        set
        {
            field = value;
            // Sent on every assignment, even of an equal value; the property's initial value
            // bypasses the setter and sends nothing.
            MessageBus.Send(new AvatarRenderTextureUpdate());
        }
    } = SkinColorItem.Default;

    public Gender Gender
    {
        get;
        set
        {
            field = value;
            MessageBus.Send(new AvatarRenderTextureUpdate());
        }
    }

    public int JerseyNumber { get; set; }

    /// <summary>
    /// A part that was never set counts as TGX.
    /// </summary>
    public Costumes GetCostume(CostumeCategory part) => _playerCostume.GetValueOrDefault(part, Costumes.TGX);

    public void SetCostume(CostumeCategory part, Costumes set) => _playerCostume[part] = set;
}
