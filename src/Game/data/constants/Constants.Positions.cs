/*
 * Turns positions into text for two separate enums. `FormationPosition` maps to short codes, and
 * `FormationPositionNew`, the one cards use, maps to full names, once in fixed English and once
 * through `Localiser`. The fixed tables are built once, when the class is initialised. The
 * localised one is a property that builds a new dictionary and makes ten lookups on each read, so
 * it follows a change of language; read it once per use, not inside a loop, and don't keep it
 * across a change of language.
 */
using IronCup.Enums;

namespace IronCup.Data;

public static partial class Constants
{
    /// <summary>
    /// Keyed by the finer-grained enum, so `Cornerback` gives "CB" and `DefensiveBack` gives "DB",
    /// where cards know only `DB`. The indexer throws `KeyNotFoundException` for a position without
    /// an entry; use `TryGetValue` where that can happen. The same goes for the two name tables
    /// below, which have no entry for `Any`, the position a `RookieCard` holds.
    /// </summary>
    public static readonly IReadOnlyDictionary<Enums.FormationPosition, string> PlayerPositionAbbreviations =
        new Dictionary<Enums.FormationPosition, string>
        {
            [Enums.FormationPosition.Center] = "C",
            [Enums.FormationPosition.Cornerback] = "CB",
            [Enums.FormationPosition.DefensiveBack] = "DB",
            [Enums.FormationPosition.DefensiveLine] = "DL",
            [Enums.FormationPosition.DefensiveEnd] = "DE",
            [Enums.FormationPosition.DefensiveTackle] = "DT",
            [Enums.FormationPosition.FreeSafety] = "FS",
            [Enums.FormationPosition.Fullback] = "FB",
            [Enums.FormationPosition.Guard] = "G",
            [Enums.FormationPosition.Halfback] = "HB",
            [Enums.FormationPosition.Linebacker] = "LB",
            [Enums.FormationPosition.LongSnapper] = "LS",
            [Enums.FormationPosition.NoseTackle] = "NT",
            [Enums.FormationPosition.OffensiveLine] = "OL",
            [Enums.FormationPosition.Punter] = "P",
            [Enums.FormationPosition.Quarterback] = "QB",
            [Enums.FormationPosition.RunningBack] = "RB",
            [Enums.FormationPosition.Safety] = "S",
            [Enums.FormationPosition.Slotback] = "SB",
            [Enums.FormationPosition.Tackle] = "T",
            [Enums.FormationPosition.Tailback] = "TB",
            [Enums.FormationPosition.WideReceiver] = "WR",
        };

    /// <summary>The English name of each card position.</summary>
    public static readonly IReadOnlyDictionary<FormationPositionNew, string> PlayerPositionFullFromAbbreviations =
        new Dictionary<FormationPositionNew, string>
        {
            [FormationPositionNew.C] = "Center",
            [FormationPositionNew.DB] = "Defensive Back",
            [FormationPositionNew.DL] = "Defensive Line",
            [FormationPositionNew.K] = "Kicker",
            [FormationPositionNew.LB] = "LineBacker",
            [FormationPositionNew.OL] = "Offensive Line",
            [FormationPositionNew.QB] = "QuarterBack",
            [FormationPositionNew.RB] = "Running Back",
            [FormationPositionNew.S] = "Safety",
            [FormationPositionNew.WR] = "Receiver",
        };

    /// <summary>The name of each card position, in the language of the moment.</summary>
    public static IReadOnlyDictionary<FormationPositionNew, string> PlayerPositionFullFromAbbreviationsLocalized =>
        new Dictionary<FormationPositionNew, string>
        {
            [FormationPositionNew.C] = Localiser.Get("CENTER"),
            [FormationPositionNew.DB] = Localiser.Get("DEFENSIVE_BACK"),
            [FormationPositionNew.DL] = Localiser.Get("DEFENSIVE_LINE"),
            [FormationPositionNew.K] = Localiser.Get("KICKER"),
            [FormationPositionNew.LB] = Localiser.Get("LINEBACKER"),
            [FormationPositionNew.OL] = Localiser.Get("OFFENSIVE_LINE"),
            [FormationPositionNew.QB] = Localiser.Get("QUARTERBACK"),
            [FormationPositionNew.RB] = Localiser.Get("RUNNING_BACK"),
            [FormationPositionNew.S] = Localiser.Get("SAFETY"),
            [FormationPositionNew.WR] = Localiser.Get("RECEIVER"),
        };
}
