/*
 * Poses players in a Showground and pictures them from the cameras of a match, with the effects
 * and the words that appear on the field. Each picture gets its own ground, since the constructor
 * clears the stage, and the work then goes in order: place the players, aim the camera, let it
 * settle, snap. Overview, BetweenPlays and BehindTheKick hold the shared framings and settle the
 * camera through Watch. After the Setup calls on Follow, Settle is called separately.
 */
using IronCup.Enums;
using IronCup.Match;
using IronCup.Sim;

namespace IronCup.Piloting;

/// <summary>The stadium from every camera of a match, and every effect that is shown in it.</summary>
internal static class StadiumPictures
{
    [Picture("Stadium")]
    private static void League(Pilot pilot) => Overview(new Showground(pilot, Team.QV, Team.Redrock));

    [Picture("StadiumIronCup")]
    private static void Final(Pilot pilot)
    {
        var ground = new Showground(pilot, Team.Lakeshore, Team.Riverton, isFinal: true);
        Overview(ground);
        pilot.Snap("StadiumIronCup");
        // This moves the markers to 90 and 100 but leaves the overview's players standing around
        // yard 42.
        BetweenPlays(ground, yard: 90);
        pilot.Snap("StadiumIronCup-Selector");
    }

    [Picture("StadiumAllStars")]
    private static void AllStars(Pilot pilot) => Overview(new Showground(pilot, Team.Prairieland, Team.Federation));

    [Picture("Camera")]
    private static void Cameras(Pilot pilot)
    {
        var ground = new Showground(pilot, Team.Belcourt, Team.Prairieland);
        BetweenPlays(ground, yard: 55);
        pilot.Snap("Camera-Selector");

        // The argument is worked out first, so the old cast is gone and the new passer, index 0,
        // is in place before the camera is aimed.
        ground.Follow.SetupPreSnap([ground.Scrimmage(75)[0].Node], isDefense: false);
        ground.Settle();
        pilot.Snap("Camera-PreSnap");

        ground.Follow.SetupPostSnap([ground.Scrimmage(92)[0].Node], isDefense: false);
        ground.Settle();
        pilot.Snap("Camera-PostSnap");

        BehindTheKick(ground, ground.Scrimmage(85)[0].Node);
        pilot.Snap("Camera-Kick");

        var scorer = ground.Scrimmage(117)[4].Node;
        ground.Field.ShowMarkers(false);
        Text3D.Instance!.ShowText(TextType.Touchdown, scorer.Position + Vector3.UnitY * 2, scorer.EulerAngles,
            animate: true);
        // The follow camera brings the view to the scorer, then hands the shared camera node over
        // to the orbit, which looks at a point 1.5 above his position.
        ground.Follow.SetupPostSnap([scorer], isDefense: false);
        ground.Settle();
        (ground.Follow.Enabled, ground.Orbit.Enabled) = (false, true);
        ground.Orbit.LookTarget = scorer.Position + Vector3.UnitY * 1.5f;
        ground.Orbit.SetDistanceFromTarget(6);

        // The words fit themselves to the camera at the end of a frame, and it has just been moved.
        pilot.Wait(0.05f);
        // The orbit runs on between pictures, which are 1.5 seconds apart.
        for (var quarter = 1; quarter <= 4; quarter++)
        {
            pilot.Snap($"Camera-Orbit{quarter}");
            pilot.Wait(1.5f);
        }
    }

    [Picture("Effect")]
    private static void Effects(Pilot pilot)
    {
        var ground = new Showground(pilot, Team.Lakeshore, Team.Steelport);
        // Indexes follow Scrimmage's order: 0, 3, 4 and 5 are attackers, while 11 and 12 are the
        // fourth and fifth defenders.
        var players = ground.Scrimmage(70);
        ground.Follow.SetupPostSnap([players[0].Node], isDefense: false);
        players[0].Auras.ShowPlayersNameUI(show: true, playerCard: null, showRing: true);
        players[4].SpecialEffects.GroundAuraEnabled = true;
        players[3].SpecialEffects.GhostEnabled = true;
        players[5].Auras.ShowReceiverAura(true);
        players[11].SpecialEffects.FreezeEnabled = true;
        players[11].Auras.ShowFreezeAura(true);
        ground.Settle();

        var ball = ground.Add(Football.TemplatePath, players[0].Node.Position + Vector3.UnitY * 2).Require<Football>();
        ball.EnableFireball(true);
        ball.ThrowPass(players[4].Node.Position);
        pilot.Wait(0.35f);
        pilot.Snap("Effect-PowerUps");

        ball.Node.Destroy();
        ground.Add("Prefabs/BoomBallExplosion", players[12].Node.Position);
        pilot.Wait(0.25f);
        pilot.Snap("Effect-BoomBall");

        ball = ground.Add(Football.TemplatePath, new(0, 0, 20)).Require<Football>();
        // The camera gets its three seconds to settle before the kick; afterwards the ball would
        // already have flown when the picture is taken.
        BehindTheKick(ground, ball.Node);
        ball.Kick(new(0, 0, 70), kickSuccess: true);
        pilot.Wait(1.6f);
        pilot.Snap("Effect-FieldGoal");
    }

    [Picture("FieldTexts")]
    private static void Texts(Pilot pilot)
    {
        var ground = new Showground(pilot, Team.Lakeshore, Team.Steelport);
        ground.Watch(ground.Field.TrackingTarget, 45, new(0, 7, -16), default);
        foreach (var type in Enum.GetValues<TextType>())
        {
            foreach (var (column, language) in ((string[])[Localiser.English, Localiser.French]).Index())
            {
                var text = Text3D.Build().Do(node => node.SetParent(Scene.Root)).Require<Text3D>();
                var isResult = type is TextType.FieldGoalGood or TextType.FieldGoalBad;
                pilot.Step();

                // The prompt to make noise grows from its corner, so it is drawn back to its column's middle.
                var corner = type == TextType.MakeNoise ? new Vector2(1.45f, 0.2f) : Vector2.Zero;
                // Languages stand side by side at -5 and 5 across, and each type hangs 2.1 lower
                // than the one before: a type of value 2 is at 11.8 - 4.2 = 7.6.
                text.ShowText(type, new(column * 10 - 5 - corner.X, 11.8f - (int)type * 2.1f - corner.Y, 0),
                    new(0, isResult || type == TextType.Rouge ? 180 : 0, 0), animate: false);
                text.GetReference(type, language)!.Scaled(isResult ? 0.45f : 1);
            }
        }
    }

    private static void Overview(Showground ground)
    {
        ground.Scrimmage(42);
        ground.Watch(ground.Field.TrackingTarget, 50, new(15, 21, -62), new(6, -11, 0));
    }

    private static void BetweenPlays(Showground ground, int yard)
    {
        ground.Field.SetMarkers(yard, yard + 10);
        // The target is moved before Watch, which would otherwise settle the camera on its old
        // place.
        ground.Field.TrackingTarget.Position = new(0, 0, Field.YardToZ(yard));
        ground.Watch(ground.Field.TrackingTarget, 70, new(15, 7, -27), new(10, 325, 0));
    }

    /// <summary>
    /// A heading of 345 degrees is the same as -15.
    /// </summary>
    private static void BehindTheKick(Showground ground, Node target) =>
        ground.Watch(target, 40, new(2, 2, -11), new(2, 345, 0));
}
