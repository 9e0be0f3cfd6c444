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
    /// Names on the field that are not shown whole, or that reach beyond the line of their ring, where they would no
    /// longer lie in it.
    /// </summary>
    private IEnumerable<string> FieldNameBlemishes() => Scene.Root.GetAllInChildren<PlayerAuras>()
        .Where(auras => auras.GroundAura.IsActiveInHierarchy && auras.Name.Value != "")
        .SelectMany(NameFaults);

    private static IEnumerable<string> NameFaults(PlayerAuras auras)
    {
        // A canvas in the world is laid out as it is drawn, which a headless game may not have done yet.
        var (name, ring) = (auras.Name, (UiNode)auras.GroundAura);
        ring.LayOutNow();
        if (name.Overflows)
            yield return $"The name {name.Value} on the field is cut.";
        var rect = name.UiNode.Rect;
        var corners = new[] { rect.Min, new(rect.Min.X, rect.Max.Y), rect.Max, new(rect.Max.X, rect.Min.Y) };
        var centre = Vector3.Transform(new Vector3(ring.Rect.Center, 0), ring.WorldMatrix);
        var reach = corners.Max(corner =>
            Vector3.Distance(Vector3.Transform(new Vector3(corner, 0), name.Node.WorldMatrix), centre))
            / ring.WorldScale.X;
        if (reach > PlayerAuras.InsideRing + 0.5f)
            yield return $"The name {name.Value} on the field reaches {reach:0.0} from the middle of its ring.";
    }
}
