/*
 * Scans C# source text with regular expressions instead of running the game. The SoundCalls
 * constructor strips comment lines, grows a table of playing methods for each file until no new
 * forwarder turns up, then resolves the first argument of each call to clip names. Resolved names
 * go to Named and calls that yield none to Unresolved, and Faults joins the second with the names
 * that their bank lacks. The main test also goes the other way and reports clips of the bank that
 * no call names.
 */
using System.Text.RegularExpressions;
using IronCup.Art.Sounds;
using RegexMatch = System.Text.RegularExpressions.Match;

namespace IronCup.Frame.Tests;

/// <summary>
/// Reads the game's code for every clip that it hands the audio manager by name, and looks each up in the sound
/// bank, so that a misspelt name fails here rather than playing silence in some corner of the game.
/// </summary>
public sealed partial class SoundNameTests
{
    /// <summary>The calls that take a clip's name first, and the bank that they play from.</summary>
    private static readonly Dictionary<string, IReadOnlyList<AudioClip>> Players = new()
    {
        ["PlaySound"] = SoundBank.Effects,
        ["StopSound"] = SoundBank.Effects,
        ["PlayRandomAudio"] = SoundBank.Effects,
        ["PlayBGM"] = SoundBank.Music,
        ["PlayMusicClip"] = SoundBank.Music,
    };

    [Fact]
    public void EveryClipThatTheCodeNamesIsInTheBankAndEveryClipOfTheBankIsNamed()
    {
        var code = new SoundCalls(ReadCode());
        // Banks are compared by reference, in Distinct as well as in the filter, so this relies on
        // SoundBank.Effects giving the same list at each read.
        var unplayed = Players.Values.Distinct().SelectMany(bank => bank
            .Where(clip => !code.Named.Any(use => use.Bank == bank && use.Name == clip.Name))
            .Select(clip => $"Nothing plays \"{clip.Name}\"."));

        List<string> faults = [.. code.Faults, .. unplayed];
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Each source must yield exactly one fault. In the third, "MUS_Loop_03" is in the bank, so
    /// just the other branch is reported; in the fourth, the name is found at the call of Cue,
    /// which passes it on.
    /// </summary>
    [Theory]
    [InlineData("""void Go() => AudioManager.Instance.PlaySound("Errror");""", "there is no clip \"Errror\"")]
    [InlineData("""const string Horn = "62c_Air_Horn"; void Go() => Audio.PlaySound(Horn);""", "\"62c_Air_Horn\"")]
    [InlineData("""void Go(bool won) => Audio.PlayBGM(won ? "MUS_Loop_03" : "Error");""", "\"Error\"")]
    [InlineData("""void Go() => Cue("Gems_Colect"); void Cue(string sound) => Audio.PlaySound(sound);""", "Colect")]
    [InlineData("""void Go() => Audio.PlaySound(Names.Next());""", "cannot tell which clip")]
    public void AMisspeltOrHiddenNameIsFound(string source, string report) =>
        Assert.Contains(report, Assert.Single(new SoundCalls([("Fixture.cs", source)]).Faults));

    private static List<(string File, string Text)> ReadCode()
    {
        // Climbs from the folder of the test binaries to the one that holds the solution. Parent
        // is null above the root of the drive, which ends the search with an exception rather than
        // an endless loop.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "IronCup.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        var folder = Path.Combine(root.FullName, "src", "Game");
        // Sorted, so that the faults come in the same order on each run.
        return [.. Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories).Order()
            .Select(file => (Path.GetRelativePath(folder, file), File.ReadAllText(file)))];
    }

    /// <summary>
    /// The names at each call: its literals, or those of the constants, fields and properties that it reads. A
    /// method that passes a parameter on to a call becomes such a call itself, within its file.
    /// </summary>
    private sealed partial class SoundCalls
    {
        private static readonly HashSet<string> Keywords =
            ["int", "new", "this", "base", "true", "false", "null", "string", "var", "is", "not", "switch"];

        private readonly List<(string File, string Text)> _files;

        public SoundCalls(List<(string File, string Text)> files)
        {
            // A call that is commented out must not count as a use of its clip. Lines that hold
            // nothing but a comment go; one that follows code on its line stays.
            _files = [.. files.Select(file => (file.File, Comment().Replace(file.Text, "")))];
            foreach (var (file, text) in _files)
            {
                // Each file starts from a fresh copy, so a forwarder found in one file does not
                // turn a method of the same name elsewhere into a player. Qualified tells whether
                // a call written after a dot counts: it does for the audio manager's methods, not
                // for forwarders, as the dot may lead to another type.
                var players = Players.ToDictionary(player => player.Key, player => (player.Value, Qualified: true));
                // A new forwarder can reveal another that calls it from earlier in the text, so
                // the scan repeats until a pass adds nothing. It ends because TryAdd is true only
                // for a name not yet in the table.
                for (var grew = true; grew;)
                {
                    grew = false;
                    foreach (var call in CallsIn(text, players))
                    {
                        if (ParameterOf(text, call.Start, call.Argument) is { } forwarder)
                            grew |= players.TryAdd(forwarder, (call.Bank, Qualified: false));
                    }
                }

                // An empty name stops the music.
                foreach (var call in CallsIn(text, players).Where(call => call.Argument != "\"\""))
                {
                    // Inside a forwarder the argument is just its parameter; the names are
                    // collected where the forwarder is called.
                    if (ParameterOf(text, call.Start, call.Argument) is not null)
                        continue;
                    // Line feeds before the call, plus one, give a line number that counts from 1.
                    var place = $"{file}:{text[..call.Start].Count(letter => letter == '\n') + 1}";
                    var names = NamesIn(text, call.Argument, []);
                    if (names.Count > 0)
                        Named.AddRange(names.Select(name => (place, name, call.Bank)));
                    else
                        Unresolved.Add($"{place}: cannot tell which clip {call.Argument} names.");
                }
            }
        }

        public List<(string Place, string Name, IReadOnlyList<AudioClip> Bank)> Named { get; } = [];

        public List<string> Unresolved { get; } = [];

        /// <summary>
        /// Worked out afresh at each read from the two lists, which the constructor has filled by
        /// then.
        /// </summary>
        public IEnumerable<string> Faults => Unresolved.Concat(Named
            .Where(use => !use.Bank.Any(clip => clip.Name == use.Name))
            .Select(use => $"{use.Place}: there is no clip \"{use.Name}\" in its bank."));

        private static IEnumerable<(int Start, string Argument, IReadOnlyList<AudioClip> Bank)> CallsIn(
            string text, Dictionary<string, (IReadOnlyList<AudioClip> Bank, bool Qualified)> players)
        {
            foreach (RegexMatch call in Call().Matches(text))
            {
                // Passes over methods that are not in the table, forwarders called on some other
                // object, and declarations: in "void Cue(string sound)" the text before the name
                // ends in "void ", so it is no call.
                if (!players.TryGetValue(call.Groups["method"].Value, out var player)
                    || (call.Groups["dot"].Success && !player.Qualified)
                    || Declaration().IsMatch(text[..call.Index]))
                {
                    continue;
                }

                // An empty argument means a call without arguments or one that the text cuts off,
                // and neither names a clip.
                if (FirstArgument(text, call.Index + call.Length) is { Length: > 0 } argument)
                    yield return (call.Index, argument, player.Bank);
            }
        }

        private static string FirstArgument(string text, int start)
        {
            // Commas and brackets count only outside quotes, and a comma ends the argument only at
            // depth 0. From "Pick(a, b), 1)" the result is "Pick(a, b)", because the first comma
            // lies at depth 1.
            var (depth, quoted) = (0, false);
            for (var at = start; at < text.Length; at++)
            {
                var letter = text[at];
                // Reading the letter before is within range, since start lies just after the
                // call's opening bracket. A quote behind a backslash belongs to the literal and
                // does not close it.
                if (letter == '"' && text[at - 1] != '\\')
                    quoted = !quoted;
                else if (quoted)
                    continue;
                else if (letter is '(' or '[' or '{')
                    depth++;
                else if (letter is ')' or ']' or '}' && depth > 0)
                    depth--;
                else if (letter is ',' or ')' && depth == 0)
                    return text[start..at].Trim();
            }

            return "";
        }

        /// <summary>The method around a position, when the argument is one of its text parameters.</summary>
        private static string? ParameterOf(string text, int position, string argument) =>
            ListItem().IsMatch(argument)
                ? Method().Matches(text[..position]).LastOrDefault() is { } method
                  && Regex.IsMatch(method.Groups["parameters"].Value,
                      $@"(string|string\[\]|IReadOnlyList<string>)\s+{ListItem().Match(argument).Groups[1].Value}\b")
                    ? method.Groups["name"].Value
                    : null
                : null;

        /// <summary>The names in an expression, or in the definitions of what it reads, its own file's first.</summary>
        private HashSet<string> NamesIn(string home, string expression, HashSet<string> seen)
        {
            HashSet<string> names = [.. Literal().Matches(expression).Select(match => match.Groups[1].Value)];
            names.Remove("");
            // A literal ends the search, even an empty one: the expression "" gives an empty set
            // here instead of going on to look for words.
            if (names.Count > 0 || Literal().IsMatch(expression))
                return names;

            foreach (var word in Word().Matches(Literal().Replace(expression, "")).Select(match => match.Value))
            {
                // The set of seen words is shared by the whole recursion, so definitions that
                // refer to themselves or to each other come to an end.
                if (Keywords.Contains(word) || !seen.Add(word))
                    continue;
                // Takes what stands between "=" or "=>" and the next semicolon; the lookahead
                // keeps "==" from passing for an assignment. For Horn in const string Horn =
                // "62c_Air_Horn"; the value is the quoted name.
                var pattern = $@"\b{word}\s*(?:=>|=(?!=))\s*(?<value>[^;]*);";
                // The other files are searched only when the home file has no definition. Each
                // definition travels with the text it was found in, which becomes the home of the
                // next look-up.
                var definitions = Regex.Matches(home, pattern) is { Count: > 0 } own
                    ? own.Select(definition => (home, definition))
                    : _files.SelectMany(file => Regex.Matches(file.Text, pattern), (file, match) => (file.Text, match));
                foreach (var (text, definition) in definitions)
                    names.UnionWith(NamesIn(text, definition.Groups["value"].Value, seen));
            }

            return names;
        }

        [GeneratedRegex(@"^\s*//.*$", RegexOptions.Multiline)]
        private static partial Regex Comment();

        [GeneratedRegex(@"(?<dot>\.\s*)?\b(?<method>[A-Z]\w*)\s*\(")]
        private static partial Regex Call();

        /// <summary>
        /// Recognises a declaration by the return type in front of the name. A playing method with
        /// a return type not listed here would have its declaration taken for a call.
        /// </summary>
        [GeneratedRegex(@"\b(void|bool|AudioSource\?)\s+$")]
        private static partial Regex Declaration();

        [GeneratedRegex(@"\b(?<name>\w+)\s*(<[^<>()]*>)?\s*\((?<parameters>[^()]*)\)\s*(=>|\{|where\b)")]
        private static partial Regex Method();

        /// <summary>
        /// Accepts a lone word or an indexed one: "sounds[i]" gives "sounds" as group 1, so an
        /// element of an array parameter counts as that parameter.
        /// </summary>
        [GeneratedRegex(@"^(\w+)(\[[^\]]*\])?$")]
        private static partial Regex ListItem();

        /// <summary>
        /// Group 1 is the text between the quotes; an escaped quote inside does not end the match.
        /// </summary>
        [GeneratedRegex("\"((?:[^\"\\\\]|\\\\.)*)\"")]
        private static partial Regex Literal();

        [GeneratedRegex(@"[A-Za-z_]\w*")]
        private static partial Regex Word();
    }
}
