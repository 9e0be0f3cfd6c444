namespace IronCup.Art.Sounds;

/// <summary>The shape of a mouth, as its three resonances in hertz.</summary>
internal readonly record struct Vowel(double First, double Second, double Third)
{
    public static readonly Vowel Ah = new(800, 1250, 2700);
    public static readonly Vowel Aw = new(600, 920, 2550);
    public static readonly Vowel Eh = new(590, 1850, 2650);
    public static readonly Vowel Ee = new(360, 2200, 2900);
    public static readonly Vowel Oh = new(470, 830, 2500);
    public static readonly Vowel Oo = new(350, 780, 2350);
    public static readonly Vowel Uh = new(680, 1220, 2500);

    /// <summary>Makes a buzz or a breath say vowels, spread evenly over its length.</summary>
    public static Signal Say(Signal source, params Vowel[] vowels)
    {
        return Resonate(vowel => vowel.First, 5)
            .With(Resonate(vowel => vowel.Second, 7), 0.7)
            .With(Resonate(vowel => vowel.Third, 8), 0.25);

        Signal Resonate(Func<Vowel, double> resonance, double sharpness)
        {
            var points = vowels.Select((vowel, i) => (source.Seconds * i / vowels.Length, resonance(vowel)));
            return source.Copy().BandPass(Curve.Through([.. points]), sharpness);
        }
    }
}
