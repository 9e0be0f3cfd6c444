/*
 * Paints a player from the front in fixed body coordinates, straight onto the painter and wherever
 * its transform puts them. Each pose stacks shared parts from back to front, so the order of calls
 * decides what hides what: arms go behind the torso, held things over it and the head last. Most
 * paired parts are given for the left half only and reflected about the spine. Colours come from
 * the player's look, with the team's colours dressing the cloth.
 */
using static IronCup.Art.Palette;
using static IronCup.Art.Shapes;

namespace IronCup.Art;

/// <summary>A player from the front, 400 wide and 640 from crown to knees, with the spine at x 200.</summary>
internal sealed partial class BodyDrawing(Painter p, PlayerLook look)
{
    /// <summary>
    /// Axis of the reflections: a point at x 40 reappears at 360.
    /// </summary>
    private const float Spine = 200;

    /// <summary>
    /// Serves both as the filled shape and as the clip for its decoration. The hem at y 462 is also
    /// the belt about which Lean turns the action poses.
    /// </summary>
    private const string Jersey = "M200 178L156 172C118 176 76 186 54 208C36 226 30 258 32 292L98 306L106 292"
        + "C112 346 128 400 136 462H264C272 400 288 346 294 292L302 306L368 292C370 258 364 226 346 208"
        + "C324 186 282 176 244 172Z";

    /// <summary>Without sleeves, for raised arms that bring their own.</summary>
    private const string Trunk =
        "M200 178L156 172C130 174 100 178 84 196C78 230 106 262 106 292C112 346 128 400 136 462"
        + "H264C272 400 288 346 294 292C294 262 322 230 316 196C300 178 270 174 244 172Z";

    private const string Collar = "M154 176Q168 212 200 228Q232 212 246 176";

    /// <summary>
    /// DrawForearm moves this path to a wrist by fixed offsets, so its position matters as much as
    /// its shape.
    /// </summary>
    private const string Hand =
        "M130 386C140 374 156 368 168 370C174 374 170 382 160 386L176 390C182 394 180 401 174 402"
        + "C182 406 180 414 173 415C179 420 176 427 168 427C172 434 166 440 158 439C142 440 130 438 122 430Z";

    private static readonly Brush Glove = Brush.Down(White, Color.Hex("#AEBBD6"));

    private readonly TeamLook _team = look.Team;

    /// <summary>
    /// A white jersey gives up the primary colour here, and DrawTorso uses it for the number
    /// instead.
    /// </summary>
    private Color Cloth => look.WhiteJersey ? Chalk : _team.Primary;

    private Brush Skin => Brush.Towards(1, 0.15f, look.Skin.Lighter(0.12f), look.Skin, look.Skin.Darker(0.45f));

    private Brush Trousers => Brush.Across(_team.Secondary.Lighter(0.2f), _team.Secondary);

    /// <summary>Head and chest only, the number worn high enough to show on a card.</summary>
    public void DrawBust()
    {
        // The arms come first so that the jersey's sleeves overlap their tops.
        p.BothSides(Spine, DrawUpperArm);
        DrawTorso(numberBase: 302, numberSize: 76);
        DrawHead();
    }

    public void DrawStanding()
    {
        DrawThighs();
        p.BothSides(Spine, () =>
        {
            DrawArm(
                "M40 286C26 318 26 352 34 380C22 410 32 456 46 486H82C92 452 96 412 86 384C102 358 106 326 100 296Z");
            p.Outlined("M42 474H86L92 520Q70 548 42 526Z", Glove, 6);
            p.Fill(Rect(42, 472, 44, 14), _team.Accent);
        });
        DrawTorso(numberBase: 366, numberSize: 140);
        DrawHead();
    }

    public void DrawHoldingBall()
    {
        DrawThighs();
        p.BothSides(Spine, DrawUpperArm);
        DrawTorso(numberBase: 346, numberSize: 122);
        // Forearms, ball and hands go over the torso in this order, so the ball rests on the arms
        // and the fingers close over it. The ball spans x 124 to 276, and the left hand, from
        // about 122 to 182, covers its edge.
        p.BothSides(Spine, () =>
        {
            p.Outlined("M36 380C48 358 78 360 96 372L140 392L130 434L76 424C50 420 30 404 36 380Z",
                Brush.Down(look.Skin.Lighter(0.15f), look.Skin, look.Skin.Darker(0.45f)), 7);
            p.Outlined("M112 380L132 388L122 432L100 428Z", _team.Accent, 5);
        });
        p.Picture(Pictures.Ball, Spine, 412, 152);
        p.BothSides(Spine, DrawHand);
        DrawHead();
    }

    private void DrawThighs()
    {
        // Both legs are one path starting at y 456, so the hem at 462 and the belt hide its top
        // edge.
        p.Outlined("M136 456H264C278 500 290 560 288 640H212L200 540L188 640H112C110 560 122 500 136 456Z",
            Trousers, 7);
        p.BothSides(Spine, () => p.Stroke("M132 484Q118 550 120 640", _team.Accent, 9));
    }

    private void DrawUpperArm() =>
        DrawArm("M40 286C26 318 24 358 36 392C48 410 76 408 88 388C102 360 106 326 100 296Z");

    /// <summary>
    /// The sleeve's shadow and the crease at the elbow have fixed coordinates, so an outline must
    /// keep its shoulder between (40, 286) and (100, 296), as both callers' do.
    /// </summary>
    private void DrawArm(string outline)
    {
        p.Outlined(outline, Skin, 7);
        p.Fill("M36 292L100 304L100 322Q66 306 32 312Z", Ink.WithAlpha(0.3f));
        p.Stroke("M78 334Q82 358 68 376", look.Skin.Darker(0.45f).WithAlpha(0.7f), 3);
    }

    private void DrawHand()
    {
        p.Outlined(Hand, Glove, 5);
        p.Stroke("M152 400L174 402M152 413L173 415M150 425L168 427", Ink, 2.2f);
    }

    private void DrawTorso(float numberBase, float numberSize, string outline = Jersey)
    {
        p.Outlined(outline, Brush.Towards(0.55f, 1, Cloth.Lighter(0.22f), (Cloth, 0.35f), Cloth.Darker(0.5f)), 7);
        // Trim and shading run past the cloth on purpose and are cut to the outline. The scope
        // ends before the neck, collar and belt, which reach beyond it.
        using (p.Clip(outline))
        {
            p.BothSides(Spine, DrawTrim);
            // Left out of the reflection, so that only the right side falls into shade.
            p.Fill("M262 170C282 250 262 360 236 470H400V170Z", Ink.WithAlpha(0.2f));
            p.Stroke("M33 292C30 258 36 226 54 208C76 186 118 176 156 172", _team.Accent.Lighter(0.4f), 9);
            p.Stroke("M367 292C370 258 364 226 346 208C324 186 282 176 244 172", White.WithAlpha(0.55f), 7);
            p.Fill(Ellipse(206, 200, 74, 36), Ink.WithAlpha(0.28f));
        }

        p.Outlined("M164 140H238L242 180L200 222L158 180Z", look.Skin.Darker(0.4f), 5);
        p.Stroke(Collar, _team.Secondary, 16);
        p.Stroke(Collar, _team.Accent, 6);
        p.Outlined(Rect(134, 454, 132, 16), Ink, 4);
        p.Fill(Rect(188, 455, 24, 14), Muted);
        p.Picture(Pictures.LeagueCrest, 138, 236, 30);
        // The outline grows with the digits: size 140 gets 12.6 and size 76 about 6.8.
        p.Outlined(Painter.Letters($"{look.Number}", Spine - 2, numberBase, numberSize),
            look.WhiteJersey ? _team.Primary : White, numberSize * 0.09f, _team.Secondary);
    }

    /// <summary>
    /// Left half only, and relies on the caller's clip: its bands start at x 20, outside the
    /// sleeve.
    /// </summary>
    private void DrawTrim()
    {
        p.Fill("M20 256L104 272L104 310L20 300Z", _team.Secondary);
        p.Fill("M20 264L104 280V289L20 273Z", _team.Accent);
        p.Fill("M104 270C124 320 146 400 152 470H100Z", _team.Secondary.WithAlpha(0.85f));
        p.Stroke("M108 284C128 330 146 400 152 470", _team.Accent, 3);
        p.Stroke("M104 296C100 256 104 220 124 182", Cloth.Darker(0.55f), 3.5f);
        p.Fill("M54 222C68 202 92 192 114 190C108 200 104 212 102 222C86 216 70 216 54 222Z", White.WithAlpha(0.28f));
        p.Fill("M112 268Q150 284 200 278V288Q150 296 118 282Z", Ink.WithAlpha(0.16f));
        p.Fill("M150 420L196 440L152 434Z", Ink.WithAlpha(0.25f));
    }

    private void DrawHead(float degrees = 0)
    {
        const float neck = 160;
        // Turns about the neck at (200, 160), then steps back to the corner of the head's box. At
        // 0 degrees that corner is (96, 6), which centres the 208 wide box on the spine.
        using (p.Place(Spine, neck, degrees: degrees))
        using (p.Place(-HeadDrawing.Width / 2, 6 - neck))
        {
            new HeadDrawing(p, look).Draw();
        }
    }
}
