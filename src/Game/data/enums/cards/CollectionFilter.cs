namespace IronCup.Enums;

/// <summary>The filters of the collection screen.</summary>
public enum CollectionFilter
{
    Team = 0,
    Position = 1,
    Sort = 2,
}
