/*
 * Checks pictures, photographs, sound and film with the test itself in the renderer's place.
 * Textures are rasterised here and their pixels read. DrawAhead and PaintAhead leave a request
 * that the static TakeWanted hands out once; Restart begins another world, and requests still
 * waiting are dropped with the old one. Sound and film are components that move on as World.Run
 * lets time pass.
 */
using SkiaSharp;

namespace IronCup.Engine.Tests;

public sealed class MediaTests : WorldTest
{
    [Fact]
    public void AnSvgPictureStillDrawsOnceItsDocumentHasBeenLetGo()
    {
        const string Svg = """
            <svg xmlns="http://www.w3.org/2000/svg" width="4" height="4">
              <rect x="2" width="2" height="4" fill="#f00"/>
            </svg>
            """;
        var sprite = Sprite.FromSvg("Half", new(4, 4), () => Svg);
        var texture = new PaintedTexture("Half", 4, 4, canvas => sprite.DrawInto(canvas, new SKRect(0, 0, 4, 4)));
        // The first drawing parses the document; the collection then frees whatever nothing refers
        // to any more. The second drawing can succeed only if the sprite itself holds on to what
        // it needs.
        texture.Rasterise().Dispose();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        using var pixels = texture.Rasterise();
        // The rectangle begins at x = 2, so column 0 stays transparent and column 3 is red.
        Assert.Equal(0, pixels.GetPixel(0, 1).Alpha);
        Assert.Equal(SKColors.Red, pixels.GetPixel(3, 1));
    }

    [Fact]
    public void APictureWithWordsShowsTheLanguageOfTheMomentAlsoAfterAChange()
    {
        var english = Sprite.Draw("English", new(4, 4), (canvas, _) => canvas.Clear(SKColors.Red));
        var french = Sprite.Draw("French", new(4, 4), (canvas, _) => canvas.Clear(SKColors.Blue));
        var sign = Sprite.InEachLanguage("Sign", english, french);

        // English comes round a second time to show that neither the first result nor the latest
        // one is simply kept.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Red],
            new[] { Localiser.English, Localiser.French, Localiser.English }.Select(ColourIn));
        Localiser.Language = Localiser.French;
        Assert.Equal(french.RasterFor(new(4, 4), 1), sign.RasterFor(new(4, 4), 1));

        SKColor ColourIn(string language)
        {
            Localiser.Language = language;
            using var pixels = new PaintedTexture("Sign", 4, 4, canvas => sign.DrawInto(canvas, new SKRect(0, 0, 4, 4)))
                .Rasterise();
            return pixels.GetPixel(1, 1);
        }
    }

    [Fact]
    public void AnSvgPictureComesOutTheSameWhicheverDrawingOfItAndWhicheverThread()
    {
        // A curve under a rounded stroke, shown small where a card's portrait shows a crest: its first drawing there once
        // came out a shade off the later ones, and so did drawings on two threads at once.
        const string Svg = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-8 -8 216 216" width="512" height="512">
              <path d="M39.61,189.54c-38.4,-78.98 33.17,-185.09 120.79,-179.07c38.4,78.98 -33.17,185.09 -120.79,179.07z"
                fill="#0a1024" stroke="#0a1024" stroke-width="10" stroke-linejoin="round"/>
            </svg>
            """;
        var sprite = Sprite.FromSvg("Crest", new(512, 512), () => Svg);
        var first = Pixels();

        // Blank bitmaps would also equal one another, so at least one pixel must be fully opaque.
        Assert.Contains(first, pixel => pixel.Alpha == 255);
        Assert.Equal(first, Pixels());
        // The eight drawings may run at once and share one sprite, but each has a bitmap and
        // canvas of its own.
        Assert.All(Enumerable.Range(0, 8).AsParallel().Select(_ => Pixels()), later => Assert.Equal(first, later));

        SKColor[] Pixels()
        {
            using var bitmap = new SKBitmap(100, 170);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Translate(12, 27);
            // The crest lands at 12 + 123 × 0.555 = 80.3 across and 27 + 221 × 0.555 = 149.7 down
            // and is 16.65 wide, so it lies within the bitmap but off whole pixels, where its
            // edges are blended.
            canvas.Scale(0.555f);
            sprite.DrawInto(canvas, SKRect.Create(123, 221, 30, 30));
            return bitmap.Pixels;
        }
    }

    [Fact]
    public void APhotographAskedForAheadWaitsOnceForTheRendererWhateverTheAsking()
    {
        var photo = RenderTexture.Photo("Ahead", 64, 64, () => new Node());
        photo.DrawAhead(new Vector2(40));
        photo.DrawAhead(new Vector2(50));

        Assert.True(RenderTexture.TakeWanted(out var taken, out var pixels));
        // The first asking stands: 50 came while 40 was still waiting and was passed over. Once
        // the request is taken, the photograph can be asked for anew, as the 60 below shows.
        Assert.Equal((photo, new Vector2(40)), (taken, pixels));
        Assert.False(RenderTexture.TakeWanted(out _, out _));

        photo.DrawAhead(new Vector2(60));
        Assert.True(RenderTexture.TakeWanted(out _, out pixels));
        Assert.Equal(new Vector2(60), pixels);
    }

    [Fact]
    public void APhotographAskedForAheadIsForgottenWithItsWorldAndAskedForAgainInTheNext()
    {
        // A host without a renderer never takes what it asked for, and a finished game must not hold its stages.
        var photo = RenderTexture.Photo("Ahead", 64, 64, () => new Node());
        photo.DrawAhead(new Vector2(40));
        Restart();
        Assert.False(RenderTexture.TakeWanted(out _, out _));

        // Emptying the queue is not enough. If the photograph still took itself for waiting after
        // the restart, this asking would be swallowed.
        photo.DrawAhead(new Vector2(50));
        Assert.True(RenderTexture.TakeWanted(out var taken, out var pixels));
        Assert.Equal((photo, new Vector2(50)), (taken, pixels));
    }

    [Fact]
    public void APictureAskedToBePaintedAheadWaitsOnceForTheRendererAndIsForgottenWithItsWorld()
    {
        var picture = new PaintedTexture("Ahead", 4, 4, _ => { });
        picture.PaintAhead();
        picture.PaintAhead();
        Assert.True(PaintedTexture.TakeWanted(out var taken));
        Assert.Same(picture, taken);
        // Two askings made a single request, so nothing is left after the first take.
        Assert.False(PaintedTexture.TakeWanted(out _));

        picture.PaintAhead();
        Restart();
        Assert.False(PaintedTexture.TakeWanted(out _));
        picture.PaintAhead();
        Assert.True(PaintedTexture.TakeWanted(out taken));
        Assert.Same(picture, taken);
    }

    [Fact]
    public void SnapshotWeightsAreNormalisedAndAMutedSourcePlaysFromItsStart()
    {
        var mixer = new Mixer(new("Muted", 0), new("Unmuted", 1));
        MixerSnapshot[] both = [mixer.Snapshot("Muted"), mixer.Snapshot("Unmuted")];
        mixer.Blend(both, [0, 0.6f]);
        // Weights are divided by their sum: 0.6 on the unmuted snapshot alone gives 0.6 / 0.6 = 1,
        // not a gain of 0.6.
        Assert.Equal(1, mixer.Gain);
        mixer.Blend(both, [0.6f, 0]);
        Assert.Equal(0, mixer.Gain);

        var source = Scene.Add(new Node()).Add(new AudioSource
        {
            Output = mixer,
            Clip = new AudioClip("Beat", AudioClip.SampleRate / 2, _ => { }),
        });
        source.Play();
        Assert.True(source.IsPlaying);
        World.Run(0.4f);
        Assert.True(source.IsPlaying);
        World.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AFilmWhoseTimelineFailsStopsAndSaysSo()
    {
        var film = Scene.Add(new Node()).Add(new VideoPlayer(4, time =>
        {
            if (time > 1)
                throw new InvalidOperationException("torn");
        }));
        film.Failed += () => Trace.Add("failed");
        film.Play();
        World.Run(2);

        Assert.False(film.IsPlaying);
        // The timeline would throw again whenever it was asked for a time past 1. One "failed" and
        // one error show that the film stops at the first failure.
        Assert.Equal(["failed"], Trace);
        Assert.Contains("torn", Assert.Single(Errors));
        Errors.Clear();
    }
}
