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
        texture.Rasterise().Dispose();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        using var pixels = texture.Rasterise();
        Assert.Equal(0, pixels.GetPixel(0, 1).Alpha);
        Assert.Equal(SKColors.Red, pixels.GetPixel(3, 1));
    }

    [Fact]
    public void SnapshotWeightsAreNormalisedAndAMutedSourcePlaysFromItsStart()
    {
        var mixer = new Mixer(new("Muted", 0), new("Unmuted", 1));
        MixerSnapshot[] both = [mixer.Snapshot("Muted"), mixer.Snapshot("Unmuted")];
        mixer.Blend(both, [0, 0.6f]);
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
        Assert.Equal(["failed"], Trace);
        Assert.Contains("torn", Assert.Single(Errors));
        Errors.Clear();
    }
}
