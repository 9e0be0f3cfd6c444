namespace IronCup.Art.Sounds;

/// <summary>
/// Four bars of chords and the hook over them: its opening two bars, then a close that asks and one that answers.
/// Both songs are in E minor, because the pack opening plays one over the other.
/// </summary>
/// <param name="Roots">The bass note of each bar.</param>
/// <param name="Riff">The rhythm of guitars and bass for one bar, written on C2 and moved to each root.</param>
internal sealed record Song(string Roots, string Riff, string Kick, string Opening, string Question, string Answer)
{
    public static readonly Song Kickoff = new(
        Roots: "E2 C2 G2 D2",
        Riff: "C2:3 C2:3 C2:2 C2:1 C2:1 C2:2 C2:2 C2:2",
        Kick: "x..o..x.x.o.....",
        Opening: "E4:3 E4:3 G4:2 B4:4 A4:2 G4:2 | E4:3 E4:3 G4:2 C5:4 B4:2 G4:2",
        Question: "D5:3 B4:3 G4:2 B4:3 D5:3 B4:2 | A4:6 F#4:2 D4:4 -:4",
        Answer: "D5:3 B4:3 D5:2 G5:4 F#5:2 E5:2 | F#5:3 D5:3 A4:2 D5:6 -:2");

    public static readonly Song Overtime = new(
        Roots: "E2 D2 C2 B1",
        Riff: "C2:2 C2:1 C2:3 C2:2 C2:2 C2:4 C2:1 C2:1",
        Kick: "x..x..o...x...o.",
        Opening: "B4:2 -:1 B4:2 -:1 B4:2 D5:2 E5:4 -:2 | D5:3 A4:3 F#4:2 A4:6 -:2",
        Question: "G4:2 -:1 G4:2 -:1 G4:2 B4:2 C5:4 G4:2 | B4:3 A4:3 G4:2 F#4:6 -:2",
        Answer: "G4:2 -:1 G4:2 -:1 C5:2 E5:2 G5:4 E5:2 | F#5:3 D#5:3 F#5:2 B4:6 -:2");

    public string Hook => $"{Opening} | {Question} | {Opening} | {Answer}";
}
