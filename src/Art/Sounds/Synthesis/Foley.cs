namespace IronCup.Art.Sounds;

/// <summary>The small noises that effects and drums are built from.</summary>
internal static class Foley
{
    /// <summary>A drum skin or a body: a low tone that drops in pitch as it settles.</summary>
    public static Signal Thump(double seconds, double hertz) =>
        Signal.Sine(seconds, Curve.Glide(hertz * 2.8, hertz, 0.018)).Struck().Drive(1.8);

    /// <summary>Wood, plastic or glass, told apart by the ratios of their overtones.</summary>
    public static Signal Ring(double seconds, double hertz, params double[] overtones) =>
        overtones.Aggregate(
            Signal.Sine(seconds, hertz).Struck(),
            (ring, ratio) => ring.With(Signal.Sine(seconds / Math.Sqrt(ratio), hertz * ratio).Struck(), 0.7 / ratio));

    public static Signal Chime(double seconds, double hertz) => Ring(seconds, hertz, 1.004, 2.76, 4.07);

    public static Signal Knock(double hertz) => Ring(0.06, hertz, 1.59, 2.31, 3.7);

    extension(Mix mix)
    {
        /// <summary>The first instant of a contact.</summary>
        public Signal Slap(double seconds, double hertz) => mix.Noise(seconds).BandPass(hertz, 1.1).Struck();

        /// <summary>Something passing through the air, nearest at <paramref name="climax"/>.</summary>
        public Signal Whoosh(double seconds, double climax, double lowHertz, double highHertz)
        {
            var nearness = Curve.Through((0, 0), (climax, 1), (seconds, 0));
            var pitch = Curve.Through((0, lowHertz), (climax, highHertz), (seconds, lowHertz));
            return mix.Noise(seconds).BandPass(pitch, 1.8).LowPass(pitch * 3).Gain(nearness * nearness);
        }

        /// <summary>Paper, foil or frost: noise in fits and starts.</summary>
        public Signal Crackle(double seconds, double hertz, double grainsPerSecond)
        {
            var grain = mix.Drift(grainsPerSecond, 1);
            return mix.Noise(seconds).BandPass(mix.Drift(45, 0.5) * hertz, 1.2)
                .Gain(new Curve(time => Math.Pow(grain[time], 5)));
        }

        /// <summary>A blow with a long, deep rumble after it.</summary>
        public Signal Boom(double seconds) =>
            Thump(seconds, 52)
                .With(mix.Noise(seconds).LowPass(Curve.Glide(3500, 180, seconds / 7)).Struck(), 2.2)
                .With(mix.Slap(0.08, 1800), 0.5)
                .Drive(2);

        /// <summary>Scatters tiny bells, rising as they go, in the key of the music.</summary>
        public Mix Sparkle(int count, double level, double at, double seconds)
        {
            var scale = Note.Pitches("E6 G6 A6 B6 D7 E7 G7 A7 B7");
            for (var i = 0; i < count; i++)
            {
                var share = (double)i / count;
                var pitch = scale[(int)(share * (scale.Length - 3) + mix.Between(0, 3))];
                mix.Add(Chime(0.4, pitch), level * mix.Between(0.5, 1) * (1 - share / 2), at + share * seconds,
                    mix.Between(-0.8, 0.8));
            }

            return mix;
        }
    }
}
