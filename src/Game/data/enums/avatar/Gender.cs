namespace IronCup.Enums;

/// <summary>The avatar's gender; none until it has been chosen.</summary>
public enum Gender
{
    None = 0,
    Male = 1,
    Female = 2,
}
