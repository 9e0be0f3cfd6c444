
/*
 * Lists the game's music and effects as clips and starts their rendering. Section, Once and Loop
 * all lead to Clip, which wraps a recipe in a delegate that fills the clip's samples. When that
 * delegate runs, it makes a Mix over the samples, lets the recipe lay its signals on it and then
 * masters the result. Prepare walks the two lists side by side, one clip at a time in each, so a
 * list's order is also its rendering order.
 */
namespace IronCup.Art.Sounds;

/// <summary>Every clip of the game, with its length in seconds, its loudness and the recipe that makes it.</summary>
public static class SoundBank
{
    // The level of a clip's loudest moment, in decibels below full scale. Several at once still leave headroom.
    private const double Ambience = -32;
    /// <summary>
    /// Each step from here to Loud is 3 dB, or about 1.41 times the amplitude. Mix.Master turns the
    /// figure into a target for the loudest 0.2 s on average, not for the peak: −28 becomes 0.04.
    /// </summary>
    private const double Subtle = -28;
    private const double Soft = -25;
    /// <summary>
    /// Section gives this level to all the songs, so they match when one follows another.
    /// </summary>
    private const double Normal = -22;
    private const double Loud = -19;

    /// <summary>
    /// Must stay above Music and Effects: static initialisers run in the order they are written,
    /// and lists built earlier would hold null here. Both lists share this one clip.
    /// </summary>
    private static readonly AudioClip MenuCrowd = Loop("2_AMB_Crowd_Standard_LOOP", 9, Ambience, Crowd.Murmur);

    /// <summary>In the order in which a new player is likely to hear them.</summary>
    public static IReadOnlyList<AudioClip> Music { get; } =
    [
        Section("MUS_Intro_Loop_01", 4, mix => Arrangement.Intro(mix, Song.Kickoff)),
        Section("MUS_Intro_Loop_02", 4, mix => Arrangement.Intro(mix, Song.Overtime)),
        MenuCrowd,
        Section("MUS_Loop_03", 8, mix => Arrangement.Theme(mix, Song.Kickoff)),
        Section("MUS_Loop_04", 8, mix => Arrangement.Theme(mix, Song.Overtime)),
        Section("MUS_Loop_Db.Time_06", 8, mix => Arrangement.DoubleTime(mix, Song.Kickoff)),
        Section("MUS_Loop_Db.Time_07", 8, mix => Arrangement.DoubleTime(mix, Song.Overtime)),
        Section("MUS_Outro_Hit1_09", 2, mix => Arrangement.Outro(mix, "B4:3 D5:3 E5:14")),
        Section("MUS_Outro_Hit2_10", 2, mix => Arrangement.Outro(mix, "G5:3 F#5:3 E5:14")),
        Section("MUS_Loop_With_Outro_08", 4, mix => Arrangement.Victory(mix, Song.Kickoff)),
    ];

    /// <summary>In the order in which a new player is likely to hear them.</summary>
    public static IReadOnlyList<AudioClip> Effects { get; } =
    [
        MenuCrowd,
        Once("7_UI_Click_CustomizePage", 0.2, Subtle, InterfaceSounds.Click),
        Once("9_UI_Click_DoneButton", 0.7, Soft, InterfaceSounds.Done),
        Once("3_UI_Scrolling", 0.2, Subtle, InterfaceSounds.Scroll),
        Once("4_Page_Transition2", 0.9, Soft, mix => InterfaceSounds.Wipe(mix, 2400)),
        Once("2_Page_Transition1_WithCrowd", 2, Soft, mix => InterfaceSounds.WipeWithCrowd(mix, 1700)),
        Once("4_Page_Transition2_WithCrowd", 2, Soft, mix => InterfaceSounds.WipeWithCrowd(mix, 2400)),
        Once("5_Page_Transition2_WithCrowd", 2.4, Soft, mix => InterfaceSounds.WipeWithCrowd(mix, 2800)),
        Once("29_AMB_Crowd_SUCCESS", 3.4, Normal, mix => Crowd.Cheer(mix)),
        Once("Error", 0.55, Soft, InterfaceSounds.Error),
        Once("Gems_Collect", 1.3, Soft, InterfaceSounds.Gems),

        Once("51_Select_Position_Card", 0.25, Subtle, CardSounds.Select),
        Once("52_Fill_Position_Card", 0.45, Soft, CardSounds.Place),
        Once("53b_Card_Shimmer", 1.7, Soft, CardSounds.Shimmer),
        Once("54_Open_Pack", 1, Soft, CardSounds.Tear),
        Once("55_Crowd_Pack_Cheer_2", 3, Normal, CardSounds.Cheer),
        Once("58_Paper_Rustle", 0.55, Subtle, CardSounds.Rustle),
        Once("59_Ninja_Jump", 0.55, Soft, CardSounds.Leap),
        Once("63_Drum_Roll", 3, Normal, CardSounds.DrumRoll),
        Once("67_Shuffle_Cards", 0.6, Subtle, CardSounds.Shuffle),
        Once("62a_Air_Horn_1", 1, Soft, mix => FieldSounds.AirHorn(mix, Note.Pitch("G4"), 0.4)),
        Once("62b_Air_Horn_2", 1.3, Soft, mix => FieldSounds.AirHorn(mix, Note.Pitch("D4"), 0.7)),
        Once("66_Flash_A", 0.5, Subtle, mix => InterfaceSounds.CameraFlash(mix, 1500)),
        Once("66_Flash_B", 0.5, Subtle, mix => InterfaceSounds.CameraFlash(mix, 1900)),
        Once("66_Flash_C", 0.5, Subtle, mix => InterfaceSounds.CameraFlash(mix, 1200)),

        Once("12_Team_vs_Team_Page_APPEAR", 2.3, Loud, InterfaceSounds.VersusAppear),
        Once("13_Team_vs_Team_Page_DISAPPEAR", 1.1, Normal, InterfaceSounds.VersusDisappear),
        Loop("23_AMB_Crowd_When_GamePlay_Starts_LOOP", 9, Soft, Crowd.Buzz),
        Once("15_Play_Transition_Turn", 1.1, Normal, InterfaceSounds.Turnover),
        Once("16_Countdown", 0.4, Soft, InterfaceSounds.Countdown),
        Once("17_UI_PowerSelect_SPEED", 1.1, Normal, PowerUpSounds.Speed),
        Once("18_UI_PowerSelect_ICE", 1.3, Soft, PowerUpSounds.Ice),
        Once("19_UI_PowerSelect_GHOST", 1.8, Normal, PowerUpSounds.Ghost),
        Once("20_UI_PowerSelect_BOOM", 1.5, Loud, PowerUpSounds.Boom),
        Once("21_PlayerControls_APPEAR", 0.5, Subtle, InterfaceSounds.ControlsAppear),
        Once("22a_GameStart_1st_and_10Yrds_HUT", 0.9, Loud, FieldSounds.Hut),
        Once("22b_GameStart_1st_and_10Yrds_PlayersRun", 1.5, Normal, FieldSounds.Stampede),
        Once("22c_GameStart_1st_and_10Yrds_BallCatch1", 0.3, Normal, mix => FieldSounds.Catch(mix, 150)),
        Once("22d_GameStart_1st_and_10Yrds_BallCatch2", 0.3, Normal, mix => FieldSounds.Catch(mix, 170)),
        Once("34_Catch_Football", 0.3, Normal, mix => FieldSounds.Catch(mix, 120)),
        Once("36a_Catch", 0.3, Normal, mix => FieldSounds.Catch(mix, 135)),
        Once("24_Tackle_FAIL", 0.75, Loud, FieldSounds.Tackle),
        Once("25_AMB_Crowd_FAIL", 2.8, Normal, Crowd.Groan),
        Once("26_Whistle_Referee", 1.3, Soft, FieldSounds.Whistle),
        Once("28_RunningSpin", 0.45, Soft, FieldSounds.Spin),
        Once("60a_Heavy_Swing1", 0.45, Soft, mix => FieldSounds.Swing(mix, 900)),
        Once("60b_Heavy_Swing2", 0.45, Soft, mix => FieldSounds.Swing(mix, 1100)),
        Once("60c_Heavy_Swing3", 0.45, Soft, mix => FieldSounds.Swing(mix, 750)),
        Once("60d_Heavy_Swing4", 0.45, Soft, mix => FieldSounds.Swing(mix, 1350)),
        Once("35a_BallKick_AIM_Part_1", 0.7, Soft, InterfaceSounds.KickAim),
        Once("35b_BallKick_LOCKED_Part_2", 0.6, Normal, InterfaceSounds.KickLocked),
        Once("36b_Kick", 0.9, Loud, FieldSounds.Kick),
        Once("37_Ball_Land", 0.65, Normal, FieldSounds.Bounce),
        Once("38_New_Touchdown_01", 4.5, Loud, FieldSounds.Touchdown),
        Loop("39_FieldGoalNoise", 6, Loud, Crowd.Uproar),
    ];

    /// <summary>Renders every clip in the background, the music on one thread and the effects on another.</summary>
    public static void Prepare()
    {
        // The tasks are discarded, so Prepare does not wait for the clips, and its caller learns
        // neither when they are ready nor whether one failed.
        _ = RenderInTurnAsync(Music);
        _ = RenderInTurnAsync(Effects);
    }

    /// <summary>
    /// MenuCrowd is in both lists, so RenderAsync is called on that clip by both loops.
    /// </summary>
    private static async Task RenderInTurnAsync(IEnumerable<AudioClip> clips)
    {
        // Waiting for each clip before starting the next keeps a list to one render at a time.
        // ConfigureAwait(false) lets the loop go on without returning to the caller's context,
        // such as a user interface thread. An exception ends the loop, and it does not reach the
        // clips that follow.
        foreach (var clip in clips) await clip.RenderAsync().ConfigureAwait(false);
    }

    /// <summary>
    /// Length comes from the bar count, so it has to match what the recipe plays: 4 bars last 7.5
    /// s, and Victory's 4 are two of the hook and two of the outro. A tail that outlasts the final
    /// bar is cut, since this goes through Once.
    /// </summary>
    private static AudioClip Section(string name, int bars, Action<Mix> recipe) =>
        Once(name, bars * Band.Bar, Normal, recipe);

    /// <summary>
    /// Whatever runs past the given length is dropped, and Master fades the first and last 2 ms so
    /// that the cut does not click. Allow for the reverb's tail when choosing the seconds.
    /// </summary>
    private static AudioClip Once(string name, double seconds, double decibels, Action<Mix> recipe) =>
        Clip(name, seconds, decibels, recipe, loops: false);

    /// <summary>
    /// Signals that run past the end are added to the start, and Master leaves the edges unfaded,
    /// as a fade would be heard at each repeat.
    /// </summary>
    private static AudioClip Loop(string name, double seconds, double decibels, Action<Mix> recipe) =>
        Clip(name, seconds, decibels, recipe, loops: true);

    /// <summary>
    /// The recipe runs only when the clip calls the delegate, so building the lists renders
    /// nothing. The seed comes from the name, "AB" giving 65 * 31 + 66 = 2081: a clip sounds the
    /// same on each run, two clips with one recipe get different noise, and renaming a clip changes
    /// its sound.
    /// </summary>
    private static AudioClip Clip(string name, double seconds, double decibels, Action<Mix> recipe, bool loops) =>
        new(name, Signal.Count(seconds), samples =>
        {
            // A string's own hash code differs from run to run.
            var mix = new Mix(samples, name.Aggregate(0, (seed, letter) => seed * 31 + letter), loops);
            recipe(mix);
            // Has to follow the recipe, because the gain is worked out from the finished mix. It
            // divides by the loudest moment, so a recipe must leave something audible.
            mix.Master(decibels);
        });
}
