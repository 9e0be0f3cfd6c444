/*
 * Lays out three sheets of the widget kit through Sheet.Show: controls with readouts and type,
 * panels, and moving effects. Section, Tile and InEveryState put the rows together, and a button
 * state that needs forcing goes through InState, which works on the Button inside the node it is
 * given. The first two sheets are only laid out, while the effects sheet also lets time pass after
 * it is shown, because its sparks have to be set off and caught in flight.
 */
using IronCup.Art;
using IronCup.Enums;

namespace IronCup.Piloting;

/// <summary>Specimen sheets of the widget kit: every widget in every state.</summary>
internal static class KitSheets
{
    /// <summary>
    /// GetValues returns the states in the order of their numeric values. The captions and the
    /// buttons beneath them both run through this array, so a new state adds a column to each row
    /// and the two stay in step.
    /// </summary>
    private static readonly ButtonState[] States = Enum.GetValues<ButtonState>();

    [Picture("Kit")]
    private static void Controls(Pilot pilot) => Sheet.Show(pilot, TeamLook.League,
        Section("Buttons", Buttons()), Section("Readouts", Readouts()), FieldsAndType());

    /// <summary>
    /// The first club dresses the sheet and its first two tiles, and the second is the rival on the
    /// selected and locked tiles, so two sets of team colours can be compared in one picture.
    /// </summary>
    [Picture("KitPanels")]
    private static void Panels(Pilot pilot) =>
        ShowPanels(pilot, Sheet.Club(Team.Belcourt).Look, Sheet.Club(Team.Redrock).Look);

    [Picture("KitEffects")]
    private static void Effects(Pilot pilot)
    {
        // The layers share one box of the reference screen size. As hands out the Particles of the
        // sparks while the tree is being built, because they are needed again once the sheet is
        // up.
        Sheet.Show(pilot, TeamLook.League, Ui.Box(Screen.ReferenceSize.X, Screen.ReferenceSize.Y,
            Theme.Rays(Palette.Gold.WithAlpha(0.5f), 900), Theme.Glow(Palette.Gold, 600, 600),
            Theme.Picture(Pictures.Trophy, 340).Bobbing(), Theme.Twinkles(400, 400),
            Theme.Sparks(Palette.Gold, reach: 340).As(out Particles sparks),
            Theme.Confetti(true, Palette.Volt, Palette.Gold, Palette.White)));
        // The other effects get a second to run before the sparks are played, and the method then
        // ends 0.3 seconds into the burst. Played before the wait, the sparks would be 1.3 seconds
        // old by the end.
        pilot.Wait(1);
        sparks.Play();
        pilot.Wait(0.3f);
    }

    /// <summary>
    /// The 330 given to SlantGap is the same figure as the tile size in Tile, so change them
    /// together. Hovering is forced through the tile's Button by InState, whereas selected and
    /// locked are flags on its TileLook, which is why those two tiles use Do instead.
    /// </summary>
    private static void ShowPanels(Pilot pilot, TeamLook team, TeamLook rival) => Sheet.Show(pilot, team,
        Ui.Row(Theme.SlantGap(330),
            Tile(team, "Normal", Theme.Picture(Figures.HoldingBall(new(team, 7) { WhiteJersey = true }), 380)
                .At(Anchor.Top, 10, -16)),
            InState(ButtonState.Hovered,
                Tile(team, "Hover", Theme.Picture(Figures.Squad(team), 280).At(Anchor.Top, 10, -10))),
            Tile(rival, "Selected", Theme.Picture(rival.Crest, 190).At(8, 44))
                .Do(tile => tile.Require<TileLook>().IsSelected = true),
            Tile(rival, "Locked", Theme.Picture(rival.Crest, 190).At(8, 44))
                .Do(tile => tile.Require<TileLook>().IsLocked = true)),
        Ui.Row(Space.XL,
            Theme.Dialog(null, 620, () => { },
                Theme.Heading().Reading("Start a new season?").FontSize(42),
                Theme.Body().Reading("Your results will be cleared.\nYour cards and gems stay with you."),
                Ui.Row(Space.M,
                    Theme.Button(null, null).Reading("No"),
                    Theme.PrimaryButton(null, null).Reading("Yes"))),
            Theme.Showcase(Palette.Gold, new(0.27f, 0.5f),
                Theme.Picture(PackArt.Pack(Metal.Gold, "SUPER ELITE"), 240).Turned(roll: 4.5f).At(-115, 0),
                Theme.Twinkles(200, 240).At(-115, 0),
                Ui.Column(Space.M,
                    Theme.Heading().Reading("Super elite"), Theme.Note().Reading("15 player cards"),
                    Ui.Box(60, 60, Ui.Text(TextStyles.Flat).FontSize(34).Reading("1").Tinted(Metal.Gold.Deep))
                        .Backed(Emblems.Medal(Metal.Gold)),
                    Theme.GemButton(null).Reading("4500")).At(110, 0)).Sized(460, 286)));

    /// <summary>
    /// Captions are 170 wide and set Space.S apart, exactly like the buttons from InEveryState,
    /// which keeps each caption over its column. Zip pairs the receiver colours with four labels
    /// and stops at the shorter list, so a fifth colour would not appear until it had a label here.
    /// </summary>
    private static UiNode Buttons() => Ui.Row(Space.L,
        Ui.Column(Space.M, Ui.Row(Space.S, States.Select(state => Theme.Caption().Reading($"{state}").Wide(170))),
            InEveryState(() => Theme.PrimaryButton(null, null, Icons.Play).Reading("Play")),
            InEveryState(() => Theme.Button(null, null, Icons.Cards).Reading("My team")),
            InEveryState(() => Theme.DangerButton(null, null).Reading("Réinitialiser la saison")),
            InEveryState(() => Theme.GemButton(null).Reading("750"))),
        Ui.Column(Space.L,
            Ui.Row(Space.Padding, Palette.Receivers.Zip(["1", "2", "3", "RB"], (color, label) =>
                    Theme.RoundButton(color, null).Reading(label)))
                .Holding(InState(ButtonState.Disabled, Theme.RoundButton(Palette.Steel, null, Icons.Run))),
            Ui.Row(Space.S,
                Theme.IconButton(Icons.Back, null, ButtonStyle.Light), Theme.IconButton(Icons.Menu, null),
                Theme.IconButton(Icons.Plus, null, ButtonStyle.Primary),
                InState(ButtonState.Disabled, Theme.IconButton(Icons.Pause, null)),
                Theme.Button(null, null, Icons.Video, ButtonStyle.Gem).Sized(190, 42).Reading("Free gems")),
            Theme.Tabs(
                Theme.Tab(null, null).Reading("Offence"),
                Theme.Tab(null, null, Icons.Shield).Reading("Defence")),
            Ui.Row(Space.M,
                InState(ButtonState.Disabled, Theme.Arrow(Icons.Back, null)), Theme.PageDots(4),
                Theme.Arrow(Icons.Next, null),
                Theme.Switch(isOn: true), Theme.Switch())));

    /// <summary>
    /// Timer and ProgressBar hand out their fill images, which Do then sets to 0.7 and 0.6 so that
    /// both are seen partly filled. The ring does not follow from the text "7"; the two are set
    /// separately.
    /// </summary>
    private static UiNode Readouts() => Ui.Row(Space.L,
        Theme.Badge().Reading("2"), Theme.Badge(Palette.Volt, 28, Icons.Check),
        Theme.Badge(Palette.White, 28).Reading("1"),
        Theme.Chip(null, Palette.Win).Reading("Win"), Theme.Chip(null, Palette.Loss).Reading("Loss"),
        Theme.Tag(null, Palette.Volt).Reading("+3"), Theme.GemAmount().Reading("2450"),
        Theme.Timer(out var ring).Reading("7").Do(_ => ring.FillAmount = 0.7f), Theme.Spinner(),
        Theme.ProgressBar(out var fill).Wide(160).Do(_ => fill.FillAmount = 0.6f),
        Theme.Hint().Reading("Pick an open receiver"));

    /// <summary>
    /// The eight week plates are 150 wide, 1200 in all before the gaps, inside a box of 420, so the
    /// row overflows and there is something to scroll. The body text is likewise longer than its
    /// 380 panel, to show how it wraps.
    /// </summary>
    private static UiNode FieldsAndType() => Ui.Row(Space.XL,
        Ui.Column(Space.M,
            Theme.TextField().Do(field => field.Require<TextField>().Value = "Gridiron_Gaël"),
            Ui.Box(420, 84, Theme.ScrollX(Ui.Row(Space.XS, Enumerable.Range(1, 8).Select(week =>
                Theme.Plate(Theme.Subheading().Reading($"Week {week}")).Sized(150, 60)))))),
        Theme.Hero().Reading("81"),
        Ui.Column(Space.XS, Theme.Title().Reading("Title"), Theme.Heading().Reading("Heading"),
            Theme.Subheading().Reading("Subheading"), Theme.Label().Reading("Label")).Aligned(Anchor.Left),
        Ui.Column(Space.S, Theme.Body().Reading("A paragraph wraps to fit its panel, accents and all: déjà vu."),
                Theme.Divider(), Theme.Note().Reading("A note is smaller and muted"))
            .Padded(Space.Padding).Wide(380).Backed(Surfaces.Panel()));

    /// <summary>
    /// The width is fixed, so a section takes the same room whether its contents are narrow or
    /// wide, and its title lines up with the left edge of that room.
    /// </summary>
    private static UiNode Section(string title, UiNode contents) =>
        Ui.Column(Space.S, Theme.SectionTitle().Reading(title), contents).Wide(1216).Aligned(Anchor.Left);

    /// <summary>
    /// The art goes in just as it comes, so callers place it themselves with At before passing it.
    /// The caption is the same for all tiles apart from its title.
    /// </summary>
    private static UiNode Tile(TeamLook team, string title, UiNode art) => Theme.Tile(team, new(330, 330), null, art,
        Ui.Column(0, Theme.Heading().Reading(title), Theme.Note().Reading("Lineup and collection"))
            .Aligned(Anchor.Left).At(Anchor.Left),
        footer: 88);

    /// <summary>
    /// Takes a function and not a node because each state needs a button of its own. A single
    /// shared button would be changed by one state after another and end up in the last.
    /// </summary>
    private static UiNode InEveryState(Func<UiNode> button) =>
        Ui.Row(Space.S, States.Select(state => InState(state, button().Sized(170, 50))));

    /// <summary>There is only one pointer, so the buttons are told directly what it would have told them.</summary>
    private static UiNode InState(ButtonState state, UiNode node)
    {
        // The node must carry a Button, which holds for the buttons and for the tile that are
        // passed in here.
        var button = node.Require<Button>();
        button.Interactable = state != ButtonState.Disabled;
        ((IPointerHandler)button).OnHover(state is ButtonState.Hovered or ButtonState.Pressed);
        // Pressed gets the hover above and then the press, the order in which a real pointer would
        // bring them. No release follows, so the button stays held down for the picture.
        if (state == ButtonState.Pressed)
            ((IPointerHandler)button).OnPress(default);
        return node;
    }
}
