using IronCup.Sim;

namespace IronCup.Match;

/// <summary>
/// Lays out the names on the field once a frame. Each stands upright before the camera at one size on the screen,
/// however far its player is; the rating of the player under control goes beside his name rather than over his
/// head, where from behind it would sit on the man in front. A name that would run into another, or lie over
/// another player's helmet or number, goes over its own player's head or a line down or up; a ball carrier's rating
/// that would sit on another player goes beside his head or onto his own back.
/// </summary>
internal static class FieldNames
{
    /// <summary>In canvas units: how tall a name stands on the screen.</summary>
    public const float Size = 16;

    /// <summary>In canvas units. A longer name is cut short: linemen stand two yards apart.</summary>
    public const float WidestName = 96;

    /// <summary>In canvas units: the primary badge's diameter beside a name.</summary>
    private const float BadgeSize = 30;

    /// <summary>In canvas units, kept clear round every label.</summary>
    private const float Gap = 4;

    /// <summary>
    /// In yards: how high a standing player's head and chest are, for a player whose bones are not to be found; how
    /// far the middle of his helmet is over the bone of his head, and how far his helmet and shoulders reach round.
    /// </summary>
    private const float HeadHeight = 1.75f, ChestHeight = 1.25f, HelmetRise = 0.15f, HelmetReach = 0.35f;

    /// <summary>In canvas units kept clear over another man's helmet: a name just over it would read as his.</summary>
    private const float OverHelmet = 8;

    /// <summary>
    /// The places a name may take, best first: at his feet, over his head, and lines down or up from either. One
    /// over his head is still his; one two lines off is nearer the next man.
    /// </summary>
    private static readonly (bool OverHead, int Lines)[] NamePlaces =
        [(false, 0), (true, 0), (false, -1), (false, 1), (true, 1), (false, -2), (false, 2)];

    /// <summary>The places of the controlled player's name, which stays in his ring where it can.</summary>
    private static readonly (bool OverHead, int Lines)[] RingPlaces =
        [(false, 0), (false, 1), (false, -1), (true, 0), (true, 1), (false, -2), (false, 2)];

    /// <summary>
    /// The places a ball carrier's badge may take, best first: over his head, beside it, higher, or on himself, over
    /// his back or just below his number, where it is still his when men stand close round him.
    /// </summary>
    private static readonly BadgeSpot[] BadgeSpots =
        [BadgeSpot.OverHead, BadgeSpot.Right, BadgeSpot.Left, BadgeSpot.Higher, BadgeSpot.OnHim, BadgeSpot.Below];

    private enum BadgeSpot
    {
        OverHead,
        Right,
        Left,
        Higher,
        OnHim,
        Below,
    }

    private static readonly List<PlayerAuras> Members = [];
    private static readonly List<Label> Labels = [];
    private static readonly List<Rect> Taken = [];

    /// <summary>Each member's helmet and number on the screen, none for one out of sight.</summary>
    private static readonly List<Rect?> Bodies = [];

    /// <summary>The badges other than the primary that float over heads, on the screen.</summary>
    private static readonly List<Rect> Floating = [];
    private static World? _world;
    private static long _laidOut = -1;

    public static void Join(PlayerAuras auras)
    {
        Forget();
        Members.Add(auras);
    }

    public static void Leave(PlayerAuras auras) => Members.Remove(auras);

    /// <summary>Screen canvas units to each of the text's own units.</summary>
    public static float Scale(Text text) => Size / text.Style.Size;

    public static void LayOut(Camera camera)
    {
        Forget();
        if (_laidOut == Time.Frame)
            return;
        _laidOut = Time.Frame;

        // Once a frame, so nothing here allocates.
        var view = new View(camera);
        Labels.Clear();
        Taken.Clear();
        Bodies.Clear();
        Floating.Clear();
        for (var member = 0; member < Members.Count; member++)
        {
            var auras = Members[member];
            var shown = auras.Node.IsActiveInHierarchy;
            Bodies.Add(shown ? view.Body(auras) : null);
            var badges = auras.Node.Get<Player>()?.Badges;
            if (shown && badges?.Floating is { } badge && view.Badge(badge) is { } floating)
                Floating.Add(floating);
            if (Label.Of(auras, member, badges, view) is { } label && label.Depth > camera.Near)
                Labels.Add(label);
        }

        Labels.Sort(NearestFirst);
        foreach (var label in Labels)
        {
            var rect = FreePlace(label, view);
            Taken.Add(rect.Grown(new Vector2(Gap)));
            label.Place(view, rect);
        }

        // Nothing may hold a player once his down is over.
        Labels.Clear();
    }

    /// <summary>The controlled player's name keeps its place, and then the nearer names theirs.</summary>
    private static int NearestFirst(Label a, Label b) =>
        a.IsControlled != b.IsControlled ? (a.IsControlled ? -1 : 1) : a.Depth.CompareTo(b.Depth);

    /// <summary>
    /// The best of its places that is clear of other names and badges and of other players' helmets and numbers;
    /// failing that, of those clear of names and badges, the one that covers least of other players; failing that,
    /// its own.
    /// </summary>
    private static Rect FreePlace(Label label, View view)
    {
        (Rect Place, float Covered)? free = null;
        var count = label.HasName ? NamePlaces.Length : BadgeSpots.Length;
        for (var i = 0; i < count; i++)
        {
            var place = label.HasName
                ? NamePlace(label, view, (label.IsControlled ? RingPlaces : NamePlaces)[i])
                : BadgePlace(label, BadgeSpots[i]);
            if (place is not { } rect || Overlaps(rect, Taken) || Overlaps(rect, Floating))
                continue;
            var covered = Covered(rect, except: label.Member);
            if (covered == 0)
                return rect;
            if (free is not { } best || covered < best.Covered)
                free = (rect, covered);
        }

        return free?.Place ?? label.Rect;
    }

    /// <summary>A line is a name's height and a gap; over his head is just clear of his helmet.</summary>
    private static Rect? NamePlace(Label label, View view, (bool OverHead, int Lines) place)
    {
        var wanted = label.Rect;
        if (place.OverHead)
        {
            if (Bodies[label.Member] is not { } body)
                return null;
            var bottom = new Vector2(view.OnScreen(label.Auras.Bones.Head?.Position ?? label.Auras.Node.Position).X,
                body.Max.Y + Gap);
            wanted = new Rect(bottom - new Vector2(wanted.Width / 2, 0), bottom + new Vector2(wanted.Width / 2,
                wanted.Height));
        }

        var shift = new Vector2(0, place.Lines * (wanted.Height + Gap));
        return new Rect(wanted.Min + shift, wanted.Max + shift);
    }

    /// <summary>Beside his head is level with the top of his helmet, and clear of it; higher is a badge up.</summary>
    private static Rect? BadgePlace(Label label, BadgeSpot spot)
    {
        if (spot == BadgeSpot.OverHead)
            return label.Rect;
        if (Bodies[label.Member] is not { } body)
            return null;
        var (size, rest) = (label.Rect.Size, label.Rect.Center);
        var beside = body.Max.Y - size.Y / 2;
        return Rect.Around(spot switch
        {
            BadgeSpot.Right => new(body.Max.X + Gap + size.X / 2, beside),
            BadgeSpot.Left => new(body.Min.X - Gap - size.X / 2, beside),
            BadgeSpot.Higher => rest + new Vector2(0, size.Y + Gap),
            BadgeSpot.OnHim => new(rest.X, body.Center.Y),
            _ => new(rest.X, body.Min.Y - size.Y / 2),
        }, size);
    }

    private static bool Overlaps(Rect place, List<Rect> others)
    {
        foreach (var other in others)
        {
            if (place.Overlaps(other))
                return true;
        }

        return false;
    }

    /// <summary>
    /// How much of other players' helmets and numbers a place would cover, in square canvas units. Whatever lies
    /// over his own reads as his.
    /// </summary>
    private static float Covered(Rect place, int except)
    {
        var covered = 0f;
        for (var i = 0; i < Bodies.Count; i++)
        {
            if (i == except || Bodies[i] is not { } body)
                continue;
            var shared = place.Intersect(body with { Max = body.Max + new Vector2(0, OverHelmet) });
            if (shared.Width > 0 && shared.Height > 0)
                covered += shared.Width * shared.Height;
        }

        return covered;
    }

    /// <summary>A new world starts with no names.</summary>
    private static void Forget()
    {
        if (_world == World.Current)
            return;
        (_world, _laidOut) = (World.Current, -1);
        Members.Clear();
    }

    /// <summary>The camera, and how the screen's canvas units stand to the world at a given depth.</summary>
    private readonly record struct View(Camera Camera)
    {
        public Vector3 Eye => Camera.Node.Position;

        public float Depth(Vector3 point) => Vector3.Dot(point - Eye, Camera.Node.Forward);

        /// <summary>Yards to a canvas unit of the screen, at that depth.</summary>
        public float YardsPerUnit(float depth) =>
            2 * depth * MathF.Tan(float.DegreesToRadians(Camera.FieldOfView) / 2) / (Screen.Size.Y / Screen.Scale);

        /// <summary>In canvas units, from the bottom left.</summary>
        public Vector2 OnScreen(Vector3 point) => Camera.WorldToScreen(point).XY() / Screen.Scale;

        /// <summary>
        /// Where a player's helmet and number are on the screen, from the top of the one to the foot of the other;
        /// none when he is behind the camera.
        /// </summary>
        public Rect? Body(PlayerAuras player)
        {
            var (head, chest) = player.Bones;
            var top = (head?.Position ?? player.Node.Position + Vector3.UnitY * HeadHeight)
                + Vector3.UnitY * HelmetRise;
            var middle = chest?.Position ?? player.Node.Position + Vector3.UnitY * ChestHeight;
            var depth = MathF.Min(Depth(top), Depth(middle));
            if (depth <= Camera.Near)
                return null;
            var (a, b) = (OnScreen(top), OnScreen(middle));
            return new Rect(Vector2.Min(a, b), Vector2.Max(a, b)).Grown(new Vector2(HelmetReach / YardsPerUnit(depth)));
        }

        /// <summary>Where a badge floating over a head is on the screen; none when it is behind the camera.</summary>
        public Rect? Badge((Vector3 Middle, float Width) badge)
        {
            var depth = Depth(badge.Middle);
            return depth <= Camera.Near
                ? null
                : Rect.Around(OnScreen(badge.Middle), new(badge.Width / YardsPerUnit(depth)));
        }

        public Vector3 Shifted(Vector3 point, Vector2 units, float depth) =>
            point + (Camera.Node.Right * units.X + Camera.Node.Up * units.Y) * YardsPerUnit(depth);
    }

    /// <summary>
    /// One player's name, and his badge when it goes beside it; or a ball carrier's badge alone, when he shows no
    /// name. In canvas units of the screen.
    /// </summary>
    private readonly record struct Label(
        PlayerAuras Auras, int Member, Vector3 Anchor, float Depth, Rect Rect, float Badge, bool HasName)
    {
        public bool IsControlled => HasName && Auras.GroundAura.Children[0].IsActive;

        public static Label? Of(PlayerAuras auras, int member, PlayerSkillBadges? badges, View view)
        {
            if (auras.GroundAura.IsActiveInHierarchy)
            {
                var anchor = auras.NamePlace(view.Eye);
                var depth = view.Depth(anchor);
                var width = auras.NameWidth * Scale(auras.Name);
                var badge = badges is { IsPrimaryShown: true } ? BadgeSize + Gap : 0;
                var size = new Vector2(width + badge, MathF.Max(Size, badge > 0 ? BadgeSize : 0));
                return new(auras, member, anchor, depth, Rect.Around(view.OnScreen(anchor), size), badge, true);
            }

            if (badges is not { IsPrimaryShown: true } || !badges.Node.IsActiveInHierarchy)
                return null;

            // Drawn toward the camera as a name is, and as wide on the screen as it stands over his head.
            var (rest, yards) = badges.PrimaryRest;
            var restDepth = view.Depth(rest);
            if (restDepth <= view.Camera.Near)
                return null;
            var units = yards / view.YardsPerUnit(restDepth);
            var drawn = Vector3.Lerp(rest, view.Eye, PlayerAuras.NameLift);
            return new(auras, member, drawn, view.Depth(drawn), Rect.Around(view.OnScreen(rest), new(units)), units,
                false);
        }

        public void Place(View view, Rect rect)
        {
            var centre = view.OnScreen(Anchor);
            var (rotation, yards) = (view.Camera.Node.Rotation, view.YardsPerUnit(Depth));
            if (!HasName)
            {
                Auras.Node.Get<Player>()?.Badges.PlacePrimary(view.Shifted(Anchor, rect.Center - centre, Depth),
                    new Vector3(Badge / PlayerSkillBadges.PrimarySize * yards));
                return;
            }

            var name = Auras.Name;
            var nameMiddle = new Vector2(rect.Min.X + Badge + (rect.Width - Badge) / 2, rect.Center.Y);
            name.Node.Position = view.Shifted(Anchor, nameMiddle - centre, Depth);
            name.Node.Rotation = rotation;
            name.Node.LocalScale = new Vector3(Scale(name) * yards) / name.Node.Parent!.WorldScale;
            if (Badge > 0 && Auras.Node.Get<Player>() is { } player)
            {
                var badgeMiddle = new Vector2(rect.Min.X + BadgeSize / 2, rect.Center.Y);
                player.Badges.PlacePrimary(view.Shifted(Anchor, badgeMiddle - centre, Depth),
                    new Vector3(BadgeSize / PlayerSkillBadges.PrimarySize * yards));
            }
        }
    }
}
