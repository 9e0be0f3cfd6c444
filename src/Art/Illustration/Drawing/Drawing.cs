using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace IronCup.Art;

/// <summary>
/// Makes sprites from drawing code. A key names a picture and lists all that it depends on, as in
/// <c>("Helmet", team)</c>; equal keys share one sprite, and so one texture.
/// </summary>
public static class Drawing
{
    private static readonly ConcurrentDictionary<object, Sprite> Made = new();

    /// <summary>How many sprites it keeps: they last as long as the process, for every game that asks again.</summary>
    public static int Count => Made.Count;

    /// <summary>A picture drawn in its own coordinates and scaled to wherever it is shown.</summary>
    /// <param name="margin">How far glows and shadows reach outside the picture's box.</param>
    public static Sprite Fixed(object key, float width, float height, Action<Painter> draw, float margin = 0) =>
        Made.GetOrAdd(key, _ => Sprite.Picture(NameOf(key), new(width, height), canvas => draw(new(canvas)), margin));

    /// <summary>A picture drawn afresh for each size, so that its slants, corners and lines never distort.</summary>
    public static Sprite Fitted(
        object key, float width, float height, Action<Painter, Vector2> draw, float margin = 0) =>
        Made.GetOrAdd(key, _ =>
            Sprite.Draw(NameOf(key), new(width, height), (canvas, size) => draw(new(canvas), size), margin));

    private static string NameOf(object? key) => key is ITuple parts ? NameOf(parts[0]) : $"{key}";
}
