/*
 * Picks a play and takes it through the game's own selector, as a player would. ChoosePlay settles
 * the category, asking ShouldKick first, and draws a play from it. CallPlay then opens the huddle,
 * taps the category, may arm a power-up, drags the row until the play's card rests within reach,
 * and taps it.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Match;
using IronCup.Sim;

namespace IronCup.Piloting;

// The play selector.
public sealed partial class Bot
{
    private const float PassShare = 0.6f;
    private const float PowerupShare = 0.3f;
    private const int LongestKickTried = 48;
    private const int LongestGamble = 5;
    private const int MostDrags = 8;

    /// <summary>
    /// When false, the random draw for a power-up is skipped too, which shifts the later draws from
    /// _random.
    /// </summary>
    public bool UsesPowerups { get; init; } = true;

    /// <summary>Takes a play from the huddle, now and then with a power-up.</summary>
    public void CallPlay(PlayData play)
    {
        pilot.Until(() => IsTimeToLook() && pilot.Sees("Huddle"), what: "the play selector");
        pilot.Tap("Huddle");
        pilot.Tap(play.Category switch
        {
            PlayCategory.Pass => "1_Passing",
            PlayCategory.Run => "2_Running",
            _ => "3_SpecialTeams",
        });

        var list = pilot.Find("Plays").GetInChildren<ScrollView>()!;
        var card = (UiNode)list.Content.Find(play.LocalizationKey)!;
        pilot.Wait(Between(0.5f, 0.8f));
        if (UsesPowerups && _random.NextSingle() < PowerupShare)
            ArmPowerup();
        if (!pilot.Reaches(card))
        {
            var middle = list.UiNode.ScreenRect.Center;
            // The drag is as long as the card's distance from the middle: with the middle at 400
            // and the card at 1000, it ends at -200, a move of -600.
            pilot.DragAt(middle, middle with { X = 2 * middle.X - card.ScreenRect.Center.X });
        }

        // A long row coasts on past the card; it is then brought back half a row at a time, held still so that it stays.
        Vector2 centre;
        for (var drags = 0; !TryRestInReach(card, out centre); drags++)
        {
            if (drags == MostDrags)
                throw pilot.Failure($"{play.LocalizationKey} cannot be scrolled into reach.");

            var row = list.UiNode.ScreenRect;
            // Half the row's width is the most for one drag, and centring the drag on the row
            // keeps both ends inside it. With a row 800 wide centred at 400 and a card at 1000,
            // the shift is -400, from 600 to 200.
            var shift = Math.Clamp(row.Center.X - card.ScreenRect.Center.X, -row.Width / 2, row.Width / 2);
            var start = row.Center with { X = row.Center.X - (shift / 2) };
            pilot.DragAt(start, start with { X = start.X + shift }, holdSeconds: 0.2f);
        }

        pilot.TapAt(centre);
    }

    /// <summary>Waits, as a tap does, for the card to keep still where a press reaches it.</summary>
    private bool TryRestInReach(UiNode card, out Vector2 centre)
    {
        Vector2? seen = null;
        var isAtRest = pilot.TryUntil(() =>
        {
            var before = seen;
            seen = pilot.Reaches(card) ? card.ScreenRect.Center : null;
            // Needs two looks running less than 1 apart. The first look has nothing to compare
            // with, and a card out of reach sets seen to null, so the comparison starts over.
            return (seen - before)?.Length() < 1;
        }, seconds: 1);
        // Meaningful only when the result is true; it may be the default or a moving position
        // otherwise.
        centre = seen.GetValueOrDefault();
        return isAtRest;
    }

    private static bool ShouldKick()
    {
        var round = Session.CurrentRound;
        var needsMore = round.roundNumber > 1
            && Session.awayScore - Session.homeScore > Constants.Gameplay.POINTS_FOR_FIELDGOAL;
        // Kicks only on the last down, within range and with too far to go for a gamble: 40 yards
        // from the touchdown, 6 to the first down is a kick, but 5 is not. After round 1, an away
        // lead bigger than a field goal rules it out.
        return Session.down == Balancing.maxDowns && !round.IsAttemptingConvert && !needsMore
            && Session.YardsToTouchdown <= LongestKickTried
            && Session.ballPositionYardsFirstDown - Session.ballPositionYards > LongestGamble;
    }

    private PlayData ChoosePlay() => AnyOf(PlayManager.Instance.GetPlays(
        ShouldKick() ? PlayCategory.Kick : _random.NextSingle() < PassShare ? PlayCategory.Pass : PlayCategory.Run));

    private void ArmPowerup()
    {
        // A power-up's node bears the exact name of a Powerup value, which tells it from other
        // visible nodes. With none in reach, nothing is tapped.
        var offered = pilot.Visible
            .Where(node => Enum.IsDefined(typeof(Powerup), node.Name) && pilot.Reaches(node)).ToList();
        if (offered.Count > 0)
            pilot.Tap(AnyOf(offered));
    }
}
