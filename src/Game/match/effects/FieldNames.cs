using IronCup.Sim;

namespace IronCup.Match;

/// <summary>
/// Lays out the names on the field once a frame. Each stands upright before the camera at one size on the screen,
/// however far its player is; the rating of the player under control goes beside his name rather than over his
/// head, where from behind it would sit on the man in front; and a name that would run into another moves a line
/// down or up.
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

    /// <summary>In yards: how high the middle of a standing player's helmet is, and how wide it is.</summary>
    private const float HelmetHeight = 1.85f, HelmetWidth = 0.7f;

    /// <summary>Lines down and up that a name may move by, nearest first.</summary>
    private static readonly int[] Lines = [0, -1, 1, -2, 2];

    private static readonly List<PlayerAuras> Members = [];
    private static readonly List<Label> Labels = [];
    private static readonly List<Rect> Taken = [];
    private static readonly List<Rect> Helmets = [];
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
        Helmets.Clear();
        foreach (var auras in Members)
        {
            if (auras.GroundAura.IsActiveInHierarchy && Label.Of(auras, view) is { } label && label.Depth > camera.Near)
                Labels.Add(label);
            if (auras.Node.IsActiveInHierarchy && view.Helmet(auras.Node) is { } helmet)
                Helmets.Add(helmet);
        }

        Labels.Sort(NearestFirst);
        foreach (var label in Labels)
        {
            var rect = FreePlace(label.Rect);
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
    /// Its own place if that is free; otherwise the nearest line below or above it that is clear of other names and,
    /// if there is one, of helmets too.
    /// </summary>
    private static Rect FreePlace(Rect wanted)
    {
        Rect? free = null;
        foreach (var lines in Lines)
        {
            var shift = new Vector2(0, lines * (wanted.Height + Gap));
            var place = new Rect(wanted.Min + shift, wanted.Max + shift);
            if (Overlaps(place, Taken))
                continue;
            if (!Overlaps(place, Helmets))
                return place;
            free ??= place;
        }

        return free ?? wanted;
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

        /// <summary>Where a player's helmet is on the screen, or none when he is behind the camera.</summary>
        public Rect? Helmet(Node player)
        {
            var middle = player.Position + Vector3.UnitY * HelmetHeight;
            var depth = Depth(middle);
            return depth <= Camera.Near ? null : Rect.Around(OnScreen(middle), new(HelmetWidth / YardsPerUnit(depth)));
        }

        public Vector3 Shifted(Vector3 point, Vector2 units, float depth) =>
            point + (Camera.Node.Right * units.X + Camera.Node.Up * units.Y) * YardsPerUnit(depth);
    }

    /// <summary>One player's name, and his badge when it goes beside it, in canvas units of the screen.</summary>
    private readonly record struct Label(PlayerAuras Auras, Vector3 Anchor, float Depth, Rect Rect, float Badge)
    {
        public bool IsControlled => Auras.GroundAura.Children[0].IsActive;

        public static Label Of(PlayerAuras auras, View view)
        {
            var anchor = auras.NamePlace(view.Eye);
            var depth = view.Depth(anchor);
            var width = auras.NameWidth * Scale(auras.Name);
            var badge = auras.Node.Get<Player>()?.Badges is { IsPrimaryShown: true } ? BadgeSize + Gap : 0;
            var size = new Vector2(width + badge, MathF.Max(Size, badge > 0 ? BadgeSize : 0));
            return new(auras, anchor, depth, Rect.Around(view.OnScreen(anchor), size), badge);
        }

        public void Place(View view, Rect rect)
        {
            var centre = view.OnScreen(Anchor);
            var (rotation, yards) = (view.Camera.Node.Rotation, view.YardsPerUnit(Depth));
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
