using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Frame;

/// <summary>Small stateless functions that every feature uses.</summary>
public static partial class Utils
{
    /// <summary>An HTML colour with or without its "#", always opaque. Anything else gives white.</summary>
    public static Color ColorFromHex(string hex) =>
        Color.TryParse(hex.Contains('#') ? hex : "#" + hex, out var color) ? color.WithAlpha(1) : Color.White;

    public static bool ConvertToBool(int val) => val > 0;

    /// <summary>A point of a quadratic Bezier curve; <paramref name="t"/> may run past either end.</summary>
    public static Vector3 TrajectoryCalculate(Vector3 start, Vector3 control, Vector3 end, float t) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * control + t * t * end;

    /// <summary>The remainder, never negative for a positive <paramref name="m"/>.</summary>
    public static float CalculateMod(float x, float m) => x % m is var remainder and < 0 ? remainder + m : x % m;

    /// <summary>Cuts off after three decimals, so that aspect ratios can be compared.</summary>
    public static float SafeRound(float val) => (float)decimal.Round((decimal)val, 3, MidpointRounding.ToZero);

    /// <summary>Keeps only the digits.</summary>
    public static string StripLetters(string str) => string.Concat(str.Where(char.IsDigit));

    public static bool ContainsIllegalCharacters(string pStringToCheck) =>
        Constants.IllegalCharacters.Any(pStringToCheck.Contains);

    public static T RandomExcluding<T>(params IEnumerable<T> excluded) where T : struct, Enum =>
        Enum.GetValues<T>().Except(excluded).PickRandom();

    /// <summary>Not every rivalry is mutual. A side outside the league gets a rival at random.</summary>
    public static Team GetRivalForTeam(Team team) => team switch
    {
        Team.QV or Team.Northfield => Team.Redrock,
        Team.Redrock => Team.Northfield,
        Team.Steelport => Team.Lakeshore,
        Team.Lakeshore => Team.Steelport,
        Team.Belcourt => Team.Kingsbridge,
        Team.Kingsbridge => Team.Belcourt,
        Team.Prairieland => Team.Riverton,
        Team.Riverton => Team.Prairieland,
        _ => RandomExcluding(team),
    };
}
