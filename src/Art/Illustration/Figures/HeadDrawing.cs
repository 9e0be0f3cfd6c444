/*
 * Paints a helmeted head, or an empty helmet, in fixed coordinates for a head facing right. Facing
 * left reflects the whole drawing about the middle of the box. Layers go from back to front: what
 * lies behind or inside the opening, then the shell, then the mask over both. The look chooses
 * hair, features and mask bars, while the team supplies shell, stripe, visor and crest.
 */
using static IronCup.Art.Palette;
using static IronCup.Art.Shapes;

namespace IronCup.Art;

/// <summary>A helmet and the face inside it, in three-quarter view, within a box of 208 by 196.</summary>
internal sealed class HeadDrawing(Painter p, PlayerLook look)
{
    /// <summary>
    /// BodyDrawing centres the head by this width, and Figures sizes the helmet sprite by both
    /// measures.
    /// </summary>
    public const float Width = 208;
    public const float Height = 196;

    private const string Shell = "M22 104C16 48 56 10 108 10C150 10 180 36 186 76L184 84C160 78 122 80 102 89"
        + "C92 95 92 108 96 122L112 160C112 170 100 176 88 174C66 170 50 158 44 146C30 138 24 122 22 104Z";

    private const string Jaw = "M108 90L176 84L176 124C174 150 166 172 148 174C130 172 114 154 110 130Z";
    private const string Visor = "M96 86Q140 72 184 80L186 112Q172 118 160 114Q130 130 98 116Z";
    /// <summary>
    /// Returns to its starting point, so the bars can be appended as further subpaths and stroked
    /// with it.
    /// </summary>
    private const string MaskRim = "M94 124Q150 142 196 118L192 148Q186 172 170 184Q134 190 106 166L94 124";

    private readonly TeamLook _team = look.Team;

    public void Draw()
    {
        using (p.Mirror(Width / 2, look.FacesLeft))
        {
            // Hair goes first so that the shell hides its roots and only the ends hang out below.
            DrawHair();
            // Darkens the opening, so the gaps left around the face read as the inside of the
            // helmet.
            p.Outlined("M88 80L180 76L180 130L166 172L136 180L100 168Z", Ink, 6);
            DrawFace();
            DrawShell();
            DrawMask();
        }
    }

    public void DrawEmptyHelmet()
    {
        using (p.Mirror(Width / 2, look.FacesLeft))
        {
            p.Outlined("M88 80L180 76L178 112L164 150L136 164L100 160Z", Brush.Across(Ink, _team.Secondary), 6);
            p.Fill("M150 92L172 90L170 112L158 142L144 146Q154 118 150 92Z", White.WithAlpha(0.1f));
            // Nothing else fills the opening here, so the visor is drawn whatever the look's eyes
            // are.
            DrawVisor();
            DrawShell();
            DrawMask();
        }
    }

    private void DrawHair()
    {
        const string locks = "M48 140Q34 164 38 192M60 150Q50 176 54 204M74 160Q66 184 72 208M88 166Q84 186 90 202";
        if (look.Hair == Hair.Locks)
        {
            // The wider ink stroke underneath leaves an outline of 3.5 on each side of the
            // coloured one.
            p.Stroke(locks, Ink, 17);
            p.Stroke(locks, look.HairColor.Lighter(0.1f), 10);
        }
        else if (look.Hair == Hair.Long)
        {
            p.Outlined("M44 136Q40 168 24 184L46 182L44 202L64 190L72 206L84 188L98 194L98 160Z", look.HairColor, 6);
            p.Stroke("M54 160L50 176M70 170L68 186", look.HairColor.Lighter(0.25f), 3);
        }
    }

    private void DrawFace()
    {
        p.Fill(Jaw, Brush.Down(look.Skin.Darker(0.5f), (look.Skin, 0.36f), look.Skin.Darker(0.12f)));
        // The mouth must follow the beard, or a goatee or full beard would cover it.
        DrawBeard();
        DrawMouth();
        p.Fill("M128 164Q148 170 168 160L162 178Q146 184 132 176Z", Chalk);
        if (look.Eyes == Eyes.Visor)
        {
            // The visor stands in for eyes, brows, nose and eye black, so EyeBlack has no effect
            // with it.
            DrawVisor();
            return;
        }

        // Each pair holds both eyes and both brows as single paths. The pupils below have one
        // position for all of them, so a new eye shape must leave room around (137, 106) and (169,
        // 105).
        var (whites, brows) = look.Eyes switch
        {
            Eyes.Fierce => ("M120 100L146 106Q132 114 122 108ZM160 106L175 99L174 107Q167 112 160 106Z",
                "M117 97L148 105M158 105L176 97"),
            Eyes.Steady => ("M121 103L146 103Q134 115 122 108ZM160 103L175 102L174 108Q167 113 160 106Z",
                "M118 100L147 101M159 101L176 99"),
            _ => ("M121 107Q132 98 146 107Q134 113 121 107ZM160 107Q167 98 175 104Q169 112 160 107Z",
                "M118 100Q130 94 147 102M159 102Q168 95 176 97"),
        };
        p.Fill(whites, White);
        // The farther pupil is smaller, 3.4 against 4, to suit the three-quarter view.
        p.Fill(Circle(137, 106, 4) + Circle(169, 105, 3.4f), Ink);
        p.Stroke(brows, look.HairColor.Darker(0.6f), 5);
        p.Stroke("M154 108L160 128L151 130", look.Skin.Darker(0.45f), 2.5f);
        if (look.EyeBlack)
            p.Fill("M122 115L142 118L141 123L122 120ZM164 117L175 114V119L164 122Z", Ink.WithAlpha(0.85f));
    }

    private void DrawBeard()
    {
        if (look.Beard != Beard.None)
        {
            p.Fill(look.Beard switch
            {
                Beard.Moustache => "M132 148Q136 134 154 136Q168 132 170 144Q152 138 132 148Z",
                Beard.Goatee => "M132 142Q150 130 170 138L167 162L148 174L132 164Z",
                _ => "M109 118Q118 138 134 138Q152 130 176 130C172 154 166 172 148 174C130 172 112 154 109 118Z",
            }, look.HairColor);
        }
    }

    private void DrawMouth()
    {
        switch (look.Mouth)
        {
            case Mouth.Set:
                // Compares by the enum's numeric order, so reordering Beard changes which beards
                // get the faint 0.1 line instead of 0.7.
                p.Stroke("M140 146Q152 142 163 144", look.Skin.Darker(look.Beard > Beard.Moustache ? 0.1f : 0.7f), 3);
                break;
            case Mouth.Grin:
                p.Outlined("M136 141Q152 146 167 139Q164 153 152 153Q141 152 136 141Z", White, 3.5f);
                break;
            case Mouth.Shout:
                p.Outlined("M140 142Q152 138 164 141L162 153Q152 156 142 154Z", Color.Hex("#5A1420"), 3);
                // Upper teeth: the same top edge as the mouth, cut off at y 146 while the mouth
                // goes on to 155.
                p.Fill("M140 142Q152 138 164 141V146H140Z", White);
                break;
            default:
                p.Outlined("M139 143Q152 140 165 141L164 147Q152 147 140 149Z", White, 3);
                p.Stroke("M147 142v6M156 141v6", Muted, 1);
                break;
        }
    }

    private void DrawVisor()
    {
        // Four tenths of the way from accent to primary, a blend placed just before the pure
        // accent.
        var horizon = Color.Lerp(_team.Accent, _team.Primary, 0.4f);
        var glass = Brush.Towards(0.25f, 1, _team.Secondary.Darker(0.4f), _team.Secondary, horizon, _team.Accent);
        p.Outlined(Visor, glass, 3);
        using (p.Clip(Visor))
        {
            // Two slanted gleams, drawn taller than the glass and trimmed to it by the clip.
            p.Fill("M128 70H146L126 130H108ZM152 70H158L138 130H132Z", White.WithAlpha(0.3f));
        }
    }

    private void DrawShell()
    {
        const string stripe = "M84 4C128 10 156 40 160 86";
        var paint = _team.Primary;
        p.Outlined(Shell, Brush.Around(0.62f, 0.18f, 0.9f, paint.Lighter(0.4f), (paint, 0.4f), paint.Darker(0.6f)), 7);
        // Keeps stripe, shade and shine on the shell, since their strokes overrun its edge.
        using (p.Clip(Shell))
        {
            p.Stroke(stripe, _team.Secondary, 26);
            // Leaves 5.5 of the secondary colour showing on each side, half of 26 - 15.
            p.Stroke(stripe, _team.Accent, 15);
            p.Fill("M20 110C40 140 70 140 98 128L120 180H20Z", Ink.WithAlpha(0.25f));
            p.Fill("M40 62C50 36 74 22 98 22C76 32 60 46 52 68Z", White.WithAlpha(0.6f));
            p.Stroke("M24 110C17 52 52 12 100 11", _team.Accent.Lighter(0.4f).WithAlpha(0.9f), 6);
            p.Stroke("M100 86Q140 72 188 80", Ink.WithAlpha(0.8f), 10);
        }

        // The crest is flipped back, as some carry letters.
        using (p.Place(66, 88, degrees: -6))
        using (p.Stretch(look.FacesLeft ? -0.86f : 0.86f, 1))
        {
            // Inside the outer mirror a stretch of -0.86 comes out positive, so letters read
            // correctly either way. The crest is about 61 wide instead of 71, as if turned with
            // the side of the helmet.
            p.Picture(_team.Crest, 0, 0, 71);
        }

        p.Outlined(Circle(76, 140, 6), Ink, 3, paint.Lighter(0.2f));
    }

    private void DrawMask()
    {
        // The switch binds tighter than the plus, so it picks only the bars and the rim is part of
        // every mask.
        var bars = MaskRim + look.Mask switch
        {
            FaceMask.Cage => "M102 146Q150 166 192 146M140 134L142 185M176 128L170 184",
            FaceMask.Open => "M104 158Q148 176 187 161M120 131L124 164M184 124L180 164",
            _ => "M104 156Q150 172 189 156M116 130L124 178M134 133L138 184M178 127L172 182",
        };
        var metal = look.DarkMask ? _team.Secondary.Lighter(0.2f) : Color.Hex("#B7C3DA");
        p.Stroke(bars, Ink, 10);
        p.Stroke(bars, metal, 5.2f);
        using (p.Place(-0.6f, -1.2f))
        {
            // A thin highlight shifted up and to the side. It reaches about 2.3 from the bar's
            // middle, inside the metal's half width of 2.6, so it never spills onto the ink.
            p.Stroke(bars, look.DarkMask ? metal.Lighter(0.4f) : White, 2);
        }

        // Drawn last, to cover the points where the rim meets the shell.
        p.Outlined(Circle(95, 124, 4) + Circle(105, 163, 4), Chalk, 3);
    }
}
