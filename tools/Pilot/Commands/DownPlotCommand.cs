/*
 * Samples a down frame by frame, then turns the samples into two PNG files and a report. Run owns
 * the loop: each frame adds one point per player to paths, whose order matches players, and one to
 * ball, while photographs join strip at intervals. Only after the loop do DrawPaths and DrawStrip
 * make bitmaps of those lists, and Save disposes of what they return. The drawing reads the first
 * element of each list, so at least one frame must have been stepped.
 */
using IronCup.Data;
using IronCup.Sim;
using SkiaSharp;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Piloting;

/// <summary>
/// Plays one down with nobody touching the controls after the snap, and draws it: every player's path from above, and
/// a strip of pictures from the match camera.
/// </summary>
internal static class DownPlotCommand
{
    private const float PixelsPerYard = 9;
    /// <summary>
    /// Yards added beyond the lowest and highest Z reached, so that paths and their labels do not
    /// end at the picture's edge.
    /// </summary>
    private const float Margin = 3;
    private const float StripEvery = 0.4f;
    private const int StripColumns = 4;
    private const float StripScale = 0.35f;
    /// <summary>
    /// Seconds after which the loop gives up on a down that has not finished; the report then has
    /// complete as false.
    /// </summary>
    private const float LongestDown = 30;

    [Command("plot-down", "PLAY [--yard N] [--side offence|defence] [--out DIR]")]
    private static int Run(Arguments arguments)
    {
        var name = arguments.Words is [var play] ? play : throw new PilotException("plot-down needs a play's name.");
        var directory = arguments.Text("out") ?? "down";
        var isDefending = arguments.Text("side") is "defence";
        using var pilot = new Pilot(arguments.Options);
        var down = pilot.StartPlay(name, arguments.Number("yard", 55), isDefending);
        var players = down.OffensePlayers.Concat(down.DefensePlayers).ToList();
        var paths = players.ConvertAll(_ => new List<Vector3>());
        var ball = new List<Vector3>();
        var strip = new List<SKBitmap>();

        // On defence the snap waits for a chosen defender, who then stands where he is.
        if (isDefending)
            pilot.TapDefender(Position.Safety);
        pilot.Tap("Snap");
        var (elapsed, nextPicture, after, isOver) = (0f, 0f, 0f, false);
        // Play is followed for one second past its completion, to show how it ends, but no further
        // than the moment the match moves on to another play view.
        while (elapsed < LongestDown && after < 1 && DataManager.Instance.CurrentPlayView == down)
        {
            pilot.Step();
            elapsed += Time.Delta;
            // Once true it stays true, so the last second keeps counting even if the match clears
            // its own flag.
            isOver |= pilot.Match.IsPlayComplete;
            if (isOver)
                after += Time.Delta;
            for (var i = 0; i < players.Count; i++)
                paths[i].Add(players[i].GetPosition());
            ball.Add(down.Ball.Node.Position);
            if (elapsed < nextPicture)
                continue;
            // Advances from the planned time and not from elapsed, so that lateness does not add
            // up: pictures fall on the first frame, then on the first frames at or past 0.4 s, 0.8
            // s and so on.
            nextPicture += StripEvery;
            strip.Add(pilot.Photograph());
        }

        Directory.CreateDirectory(directory);
        // A play called "Deep Post" is written to deep-post-paths.png and deep-post-strip.png.
        var slug = name.ToLowerInvariant().Replace(' ', '-');
        Save(DrawPaths(players, paths, ball), Path.Combine(directory, $"{slug}-paths.png"));
        Save(DrawStrip(strip), Path.Combine(directory, $"{slug}-strip.png"));
        Arguments.Report(new
        {
            seconds = Math.Round(elapsed, 2),
            complete = isOver,
            ballZ = Math.Round(ball[^1].Z, 1),
            tackled = players.Where(each => each.IsTackled).Select(Label),
        });
        return 0;
    }

    /// <summary>
    /// A defender at Safety with index 2 reads "D-Safety-2".
    /// </summary>
    private static string Label(Player player) =>
        $"{(player.IsDefense ? "D" : "O")}-{player.formationPosition}-{player.playerIndex}";

    private static SKBitmap DrawPaths(List<Player> players, List<List<Vector3>> paths, List<Vector3> ball)
    {
        // The ball counts towards the bounds too, since a pass can travel beyond every player.
        var every = paths.SelectMany(path => path).Concat(ball).ToList();
        var (low, high) = (every.Min(p => p.Z) - Margin, every.Max(p => p.Z) + Margin);
        // The width is fixed at 63 yards, which is 567 pixels, while the height follows how far
        // the down went.
        var (width, height) = ((int)(63 * PixelsPerYard), (int)((high - low) * PixelsPerYard));
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(46, 110, 52));
        using var line = new SKPaint { Color = new SKColor(255, 255, 255, 90), StrokeWidth = 1, IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, 11);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Moves X from -31.5..31.5 to 0..63 and turns Z over, because a canvas counts downwards:
        // the highest Z is at the top, and X = 0 lands at 283.5 pixels.
        SKPoint At(Vector3 p) => new((p.X + 31.5f) * PixelsPerYard, (high - p.Z) * PixelsPerYard);

        // Starts at the first multiple of five inside the picture: a low of 52.3 gives 10.46,
        // rounded up to 11, so 55.
        for (var z = MathF.Ceiling(low / 5) * 5; z < high; z += 5)
        {
            canvas.DrawLine(At(new(-31.5f, 0, z)), At(new(31.5f, 0, z)), line);
            canvas.DrawText($"{z:0}", 2, At(new(0, 0, z)).Y - 2, SKTextAlign.Left, font, ink);
        }

        for (var i = 0; i < players.Count; i++)
        {
            var colour = players[i].IsDefense ? new SKColor(240, 80, 70) : new SKColor(90, 170, 255);
            using var pen = new SKPaint
            {
                Color = colour,
                StrokeWidth = 2,
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
            };
            using var stroke = Polyline(paths[i], At);
            canvas.DrawPath(stroke, pen);
            using var fill = new SKPaint { Color = colour, IsAntialias = true };
            // A disc marks where the player was at the first sample and a square where he was at
            // the last, which gives the path its direction.
            canvas.DrawCircle(At(paths[i][0]), 4, fill);
            var end = At(paths[i][^1]);
            canvas.DrawRect(end.X - 3, end.Y - 3, 6, 6, fill);
            // The first two letters of the position, with a star if he was tackled. The slice
            // throws on a name shorter than two letters, so each position needs at least that
            // many.
            var label = players[i].formationPosition.ToString()[..2] + (players[i].IsTackled ? "*" : "");
            canvas.DrawText(label, end.X + 5, end.Y + 4, SKTextAlign.Left, font, ink);
        }

        using var ballPen = new SKPaint
        {
            Color = SKColors.Yellow,
            StrokeWidth = 1.5f,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            PathEffect = SKPathEffect.CreateDash([4, 3], 0),
        };
        using var flight = Polyline(ball, At);
        canvas.DrawPath(flight, ballPen);
        return bitmap;
    }

    /// <summary>
    /// Needs at least one point, and the caller disposes of the path.
    /// </summary>
    private static SKPath Polyline(List<Vector3> points, Func<Vector3, SKPoint> at)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(at(points[0]));
        foreach (var point in points.Skip(1))
            builder.LineTo(at(point));
        return builder.Detach();
    }

    /// <summary>
    /// Takes over the pictures and disposes of each once it is drawn, so the list is of no use
    /// afterwards. Cells take their size from the first picture, and any of another size would be
    /// stretched to fit.
    /// </summary>
    private static SKBitmap DrawStrip(List<SKBitmap> pictures)
    {
        var (w, h) = ((int)(pictures[0].Width * StripScale), (int)(pictures[0].Height * StripScale));
        // Rounds up, so that a row which is not full still gets its space: 9 pictures give (9 + 3)
        // / 4 = 3 rows.
        var rows = (pictures.Count + StripColumns - 1) / StripColumns;
        var strip = new SKBitmap(w * StripColumns, h * rows);
        using var canvas = new SKCanvas(strip);
        canvas.Clear(SKColors.Black);
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.White };
        for (var i = 0; i < pictures.Count; i++)
        {
            // Fills from left to right, then downwards: picture 5 goes to column 1 of row 1, both
            // counted from zero.
            var cell = SKRect.Create(i % StripColumns * w, i / StripColumns * h, w, h);
            using (var image = SKImage.FromBitmap(pictures[i]))
                canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // This is the planned time, not the measured one: picture 3 reads "1.2 s" though its
            // frame may have come slightly later.
            canvas.DrawText($"{i * StripEvery:0.0} s", cell.Left + 6, cell.Top + 20, SKTextAlign.Left, font, ink);
            pictures[i].Dispose();
        }

        return strip;
    }

    /// <summary>
    /// Disposes of the bitmap as well, so the caller must not use it again.
    /// </summary>
    private static void Save(SKBitmap bitmap, string file)
    {
        using (bitmap)
        using (var png = bitmap.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!)
            File.WriteAllBytes(file, png.ToArray());
    }
}
