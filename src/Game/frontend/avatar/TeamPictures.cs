/*
 * Loads club pictures by a path made of folder, upper-case abbreviation and suffix. The private
 * methods take the code at the end of such a path and photograph the club's kit.
 */
using IronCup.Art.Characters;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The photographs of a club's players that screens load by the club's abbreviation.</summary>
public static class TeamPictures
{
    public const string LeftHelmets = "UI/Helmets/18_helmet_left_";
    public const string RightHelmets = "UI/Helmets/18_helmet_right_";
    public const string Players = "UI/QuickplayAvatars/";

    public static Sprite? Load(string folder, TeamData? team, string suffix = "") =>
        team is null ? null : Assets.Shipped<Sprite>(folder + team.abbreviation.ToUpperInvariant() + suffix);

    [AssetFolder(LeftHelmets)]
    private static Sprite? LeftHelmet(string code) => Of(code, kit => Studio.Helmet(kit, Side.Left));

    [AssetFolder(RightHelmets)]
    private static Sprite? RightHelmet(string code) => Of(code, kit => Studio.Helmet(kit, Side.Right));

    /// <summary>
    /// For example, "ABC" with the suffix "_RUN" gives the name "ABC_RUN", which splits into the
    /// code ABC and the runner's picture. Other shapes of name give null.
    /// </summary>
    [AssetFolder(Players)]
    private static Sprite? QuickPlayAvatar(string name) => name.Split('_') switch
    {
        [var code, "RUN"] => Of(code, Studio.Runner),
        [var code, "DIVE"] => Of(code, Studio.Diver),
        _ => null,
    };

    /// <summary>
    /// The code must equal the stored abbreviation exactly, case included. Without a matching club
    /// or kit the result is null.
    /// </summary>
    private static Sprite? Of(string code, Func<Kit, Sprite> photograph) =>
        Assets.LoadAll<TeamData>(TeamData.Folder).Find(team => team.abbreviation == code) is { } club
        && Kit.Find($"{club.teamID}") is { } kit
            ? photograph(kit)
            : null;
}
