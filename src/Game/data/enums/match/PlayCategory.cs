namespace IronCup.Enums;

/// <summary>The section of the playbook that a play is listed in.</summary>
public enum PlayCategory
{
    None = 0,
    Pass = 1,
    Run = 2,
    Defense = 3,
    Kick = 4,
}
