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
        return overflowing.Concat(stray).Concat(missingAssets).Concat(missingTerms).Distinct()
            .Where(blemish => !IsExpected(blemish));
    }
}
