using IronCup.Match;
using IronCup.Sim;
using SkiaSharp;

namespace IronCup.Piloting;

public sealed partial class Pilot
{
    /// <summary>Told of each <see cref="Snap"/>; the gallery sets it.</summary>
    internal Action<string>? Snapped { get; set; }

    /// <summary>What the window would show now.</summary>
    public SKBitmap Photograph() => Display.Open(Options).Photograph(World);

    /// <summary>Writes what the window would show now to a PNG file.</summary>
    public void Shot(string file)
    {
        using var picture = Photograph();
        using var png =
            picture.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>Adds this moment to the gallery, for a picture method that has several to show.</summary>
    public void Snap(string name) => Snapped?.Invoke(name);

    /// <summary>Switches the whole game off, leaving an empty scene to put a showpiece in.</summary>
    public void ClearStage()
    {
        foreach (var node in Scene.Root.Children.ToList())
            node.SetActive(false);
    }

    /// <summary>
    /// What is wrong with the present screen: overflowing texts, stray controls, missing assets and terms.
    /// </summary>
    public IEnumerable<string> Blemishes()
    {
        var screen = new Rect(default, Screen.Size).Grown(Vector2.One);
        var overflowing = Visible.Where(node => node.Get<Text>() is { Value.Length: > 0, Overflows: true })
            .Select(node => $"The text \"{node.Require<Text>().Value}\" overflows {node.Path}.");
        var stray = Visible.Where(node => node.Get<Button>() is not null && node.GetInParents<Mask>() is null
                && !(screen.Contains(node.ScreenRect.Min) && screen.Contains(node.ScreenRect.Max))
                && !node.ScreenRect.Contains(screen.Center))
            .Select(node => $"The control {node.Path} runs off the screen.");
        var cut = Visible.Where(node => node.Get<Text>() is { Value.Length: > 0 } && node.GetInParents<Mask>() is null
                && !(screen.Contains(node.ScreenRect.Min) && screen.Contains(node.ScreenRect.Max)))
            .Select(node => $"The text \"{node.Require<Text>().Value}\" runs off the screen at {node.Path}.");
        var missingAssets = Assets.MissingPaths.Select(path => $"There is no asset \"{path}\".");
        var missingTerms =
            Log.Select(entry => entry.Message).Where(message => message.StartsWith(Localiser.MissingTermWarning));
        return overflowing.Concat(stray).Concat(cut).Concat(FieldWordBlemishes()).Concat(missingAssets).Concat(missingTerms).Concat(FieldNameBlemishes())
            .Distinct().Where(blemish => !IsExpected(blemish));
    }

    /// <summary>The stadium's floating words that run off the screen, any part of them.</summary>
    private static IEnumerable<string> FieldWordBlemishes()
    {
        if (Camera.Main is not { } camera || Text3D.Instance is not { } words)
            return [];

        var screen = new Rect(default, Screen.Size).Grown(Vector2.One);
        return words.Node.Find("Container")!.Children.Where(text => text.IsActiveInHierarchy)
            .Where(text => text.GetAllInChildren<MeshRenderer>().Any(letters => letters.Mesh.Vertices.Any(vertex =>
                camera.WorldToScreen(Vector3.Transform(vertex.Position, letters.Node.WorldMatrix)) is var point
                && (point.Z <= 0 || !screen.Contains(point.XY())))))
            .Select(text => $"The words {text.Name} on the field run off the screen.");
    }

    /// <summary>
    /// Names on the field that stand smaller on the screen than a label may, in canvas units, or that run into one
    /// another.
    /// </summary>
    private IEnumerable<string> FieldNameBlemishes()
    {
        const float SmallestName = 14;
        if (Camera.Main is not { } camera)
            return [];

        var screen = new Rect(default, Screen.Size / Screen.Scale);
        var names = Scene.Root.GetAllInChildren<PlayerAuras>()
            .Where(auras => auras.GroundAura.IsActiveInHierarchy && auras.Name.Value != "")
            .Select(auras => (auras.Name, Rect: OnScreen(camera, auras.Name.UiNode)))
            .Where(name => name.Rect is { } rect && rect.Overlaps(screen))
            .Select(name => (Text: name.Name, Rect: name.Rect!.Value)).ToList();
        var small = names
            .Select(name =>
                (name.Text.Value, Size: name.Text.Style.Size * name.Rect.Height / name.Text.UiNode.Rect.Height))
            .Where(name => name.Size < SmallestName - 0.05f)
            .Select(name => $"The name {name.Value} on the field stands {name.Size:0.0} high.");
        var touching = names.SelectMany((name, i) => names.Skip(i + 1)
            .Where(other => name.Rect.Grown(new Vector2(-1)).Overlaps(other.Rect.Grown(new Vector2(-1))))
            .Select(other => $"The names {name.Text.Value} and {other.Text.Value} on the field run into each other."));
        return small.Concat(touching).Concat(CoveredPlayers(camera, screen));
    }

    /// <summary>
    /// Names and primary badges that cover a fifth or more of another player's helmet and number, so that they would
    /// seem to be his.
    /// </summary>
    private static IEnumerable<string> CoveredPlayers(Camera camera, Rect screen)
    {
        // A mark that only grazes a shoulder beside its own player, where men stand packed, still reads as his.
        const float SmallestCover = 0.2f;
        var players = Scene.Root.GetAllInChildren<Player>()
            .Where(player => player.Node.IsActiveInHierarchy)
            .Select(player => (player.Node, Body: HelmetAndNumber(camera, player.Node)))
            .Where(player => player.Body is { } body && body.Overlaps(screen))
            .Select(player => (player.Node, Body: player.Body!.Value)).ToList();
        var names = Scene.Root.GetAllInChildren<PlayerAuras>()
            .Where(auras => auras.GroundAura.IsActiveInHierarchy && auras.Name.Value != "")
            .Select(auras =>
                (Owner: auras.Node, What: $"name {auras.Name.Value}", Rect: OnScreen(camera, auras.Name.UiNode)));
        var badges = Scene.Root.GetAllInChildren<Player>()
            .Where(player => player.Badges.IsPrimaryShown && player.Badges.Node.IsActiveInHierarchy)
            .Select(player => (Owner: player.Node, What: $"primary badge of {player.Auras.Name.Value}",
                Rect: OnScreen(camera, (UiNode)player.Badges.Node.Find("Primary")!)));
        var marks = names.Concat(badges).Where(mark => mark.Rect is { } rect && rect.Overlaps(screen));
        return marks.SelectMany(mark => players
            .Where(player => player.Node != mark.Owner)
            .Select(player => Covered(mark.Rect!.Value, player.Body))
            .Where(share => share >= SmallestCover)
            .OrderDescending().Take(1)
            .Select(share => $"The {mark.What} on the field covers {share:P0} of another player's helmet and number."));
    }

    /// <summary>The share of the smaller of two rectangles that the other covers.</summary>
    private static float Covered(Rect a, Rect b)
    {
        var shared = a.Intersect(b);
        return shared.Width <= 0 || shared.Height <= 0
            ? 0
            : shared.Width * shared.Height / MathF.Min(a.Width * a.Height, b.Width * b.Height);
    }

    /// <summary>
    /// In canvas units: from the top of a player's helmet down to his chest, where his number is; none for a
    /// player behind the camera.
    /// </summary>
    private static Rect? HelmetAndNumber(Camera camera, Node player)
    {
        const float HelmetRise = 0.15f, Helmet = 0.3f;
        if (player.Find("Limbs/Head") is not { } head || player.Find("Limbs/Chest") is not { } chest)
            return null;
        var helmet = head.Position + Vector3.UnitY * HelmetRise;
        var (top, middle) = (camera.WorldToScreen(helmet), camera.WorldToScreen(chest.Position));
        var side = camera.WorldToScreen(helmet + camera.Node.Right * Helmet);
        if (top.Z <= 0 || middle.Z <= 0)
            return null;
        var margin = new Vector2(Vector2.Distance(side.XY(), top.XY()) / Screen.Scale);
        var (a, b) = (top.XY() / Screen.Scale, middle.XY() / Screen.Scale);
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b)).Grown(margin);
    }

    /// <summary>In canvas units from the bottom left; none for what lies behind the camera.</summary>
    private static Rect? OnScreen(Camera camera, UiNode node)
    {
        var rect = node.Rect;
        var corners = new[] { rect.Min, new(rect.Min.X, rect.Max.Y), rect.Max, new(rect.Max.X, rect.Min.Y) }
            .Select(corner => camera.WorldToScreen(Vector3.Transform(new Vector3(corner, 0), node.WorldMatrix)))
            .ToList();
        if (corners.Any(corner => corner.Z <= 0))
            return null;
        var points = corners.Select(corner => corner.XY() / Screen.Scale).ToList();
        return new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
