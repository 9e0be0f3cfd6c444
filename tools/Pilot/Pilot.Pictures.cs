using IronCup.Match;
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
        var missingAssets = Assets.MissingPaths.Select(path => $"There is no asset \"{path}\".");
        var missingTerms =
            Log.Select(entry => entry.Message).Where(message => message.StartsWith(Localiser.MissingTermWarning));
        return overflowing.Concat(stray).Concat(missingAssets).Concat(missingTerms).Concat(FieldNameBlemishes())
            .Distinct().Where(blemish => !IsExpected(blemish));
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
        return small.Concat(touching);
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
