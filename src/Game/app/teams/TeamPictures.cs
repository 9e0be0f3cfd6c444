/*
 * Draws helmets and players for asset paths made up of a folder and a team's code. Load puts the
 * path together, and the methods marked with a folder draw from the name that follows it, using
 * LookOf to find the team's colours.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.Frame;

/// <summary>The pictures that screens load by a team's code. Whatever stands on the left faces right.</summary>
public static class TeamPictures
{
    public const string LeftHelmets = "UI/Helmets/18_helmet_left_";
    public const string RightHelmets = "UI/Helmets/18_helmet_right_";
    public const string Players = "UI/QuickplayAvatars/";

    /// <summary>
    /// The code is put in capitals: "abc" with the suffix "_RUN" ends the path in "ABC_RUN".
    /// </summary>
    public static Sprite? Load(string folder, TeamData? team, string suffix = "") =>
        team is null ? null : Assets.Load<Sprite>(folder + team.abbreviation.ToUpperInvariant() + suffix);

    [AssetFolder(LeftHelmets)]
    private static Sprite? LeftHelmet(string code) => LookOf(code) is { } team ? Figures.Helmet(team) : null;

    [AssetFolder(RightHelmets)]
    private static Sprite? RightHelmet(string code) =>
        LookOf(code) is { } team ? Figures.Helmet(team, facesLeft: true) : null;

    /// <summary>
    /// Needs exactly two parts, so "ABC_RUN" can match but "ABC" alone gives null, as does an
    /// unknown code.
    /// </summary>
    [AssetFolder(Players)]
    private static Sprite? QuickplayAvatar(string name) => name.Split('_') switch
    {
        [var code, "RUN"] when LookOf(code) is { } team =>
            Figures.Running(PlayerLook.For(name, team, number: 28) with { WhiteJersey = false, FacesLeft = false }),
        [var code, "DIVE"] when LookOf(code) is { } team =>
            Figures.Diving(PlayerLook.For(name, team, number: 84) with { WhiteJersey = true, FacesLeft = true }),
        _ => null,
    };

    /// <summary>
    /// Goes from code to team to that team's data file; a miss at either step gives null.
    /// </summary>
    private static TeamLook? LookOf(string code) => Constants.AbbreviationsToTeam.TryGetValue(code, out var team)
        ? Assets.Load<TeamData>(TeamData.Folder + team)?.Look
        : null;
}
