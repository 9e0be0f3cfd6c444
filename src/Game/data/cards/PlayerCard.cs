using IronCup.Enums;
using IronCup.Frontend;

namespace IronCup.Data;

/// <summary>One player at one rarity.</summary>
public class PlayerCard : CardBase
{
    public string firstName = "";
    public string lastName = "";
    public Team team;
    public int number;
    public bool allStar;

    /// <summary>The catalogue's position code, which is what pack guarantees compare.</summary>
    public string positionString = "";

    /// <summary>Zero when the code fits no lineup slot.</summary>
    public FormationPositionNew position;

    public int overall;
    public float speed;
    public float toughness;

    /// <summary>The portrait's name under UI/Cards; all rarities of a player share it.</summary>
    public string graphic = "";

    public Color skinTone = SkinColorItem.DefaultColor;

    /// <summary>The slot in its team's own lineup: 0 none, 1 to 8 offence, 21 to 28 defence.</summary>
    public int inRoster;

    /// <summary>Whether packs can hold it.</summary>
    public bool collectable;

    public static T CreateInstance<T>()
        where T : PlayerCard, new() => new();

    /// <summary>Derives <see cref="position"/> from <see cref="positionString"/>.</summary>
    public void Configure() => position = positionString switch
    {
        "LS" => FormationPositionNew.C,
        "FB" => FormationPositionNew.RB,
        "T" or "SB" or "G" => FormationPositionNew.OL,
        _ when Enum.IsDefined(typeof(FormationPositionNew), positionString) =>
            Enum.Parse<FormationPositionNew>(positionString),
        _ => position,
    };

    /// <summary>Whether both cards show the same player, at whatever rarity.</summary>
    public bool IsSamePlayer(PlayerCard other) => firstName == other.firstName && lastName == other.lastName;

    public override string ToString() =>
        $"Guid: {guid}, Name: {firstName} {lastName}, Team: {team}, Number: {number}, Position: {positionString}";
}
