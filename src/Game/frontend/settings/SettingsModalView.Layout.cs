/*
 * Builds the settings dialog and hands its controls to the view's fields. Two audio switches stand
 * above a divider, six action buttons below it, and the version note at the foot. Presses go to
 * the view's own handlers, which play the click and raise events for the controller.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

public sealed partial class SettingsModalView
{
    /// <summary>
    /// Build fills these fields through its out arguments. Until it has run they are null, whatever
    /// their types say, so no member that touches them may be called earlier.
    /// </summary>
    private UiNode _bg = null!;
    private CustomToggleButton _sfxBtn = null!;
    private CustomToggleButton _musicBtn = null!;
    private Button _myTeamButton = null!;
    private Button _changeTeamButton = null!;
    private Button _howToPlayButton = null!;
    private Button _languageButton = null!;
    private Button _restorePurchasesButton = null!;
    private Button _resetSeasonButton = null!;
    private Text _versionText = null!;

    /// <summary>
    /// _bg is the dialog inside the outer group, so ShowSettingsModal can hide the dialog without
    /// switching off the template's root. The label of each switch is discarded, as nothing here
    /// changes it later.
    /// </summary>
    [Template(Constants.Modals.Settings)]
    private static Node Build() => Mvc.Template<SettingsModalView, SettingsModalController>(view =>
        Ui.Group(
            Theme.Dialog("SETTINGS", DialogWidth, view.OnCloseButtonSelected,
                    Options(
                        Switch("SFX", Icons.Sound, view.OnSFXSelected, out view._sfxBtn, out _),
                        Switch("MUSIC", Icons.Music, view.OnMusicSelected, out view._musicBtn, out _)),
                    Theme.Divider(),
                    Options(
                        Theme.Button("MY TEAM", view.OnMyTeamSelected, Icons.Cards).As(out view._myTeamButton),
                        Theme.Button("CHANGE TEAM", view.OnChangeTeamSelected, Icons.Swap)
                            .As(out view._changeTeamButton),
                        HowToPlayButton(view.OnHowToPlaySelected).As(out view._howToPlayButton),
                        view.LanguageButton().As(out view._languageButton),
                        Theme.Button("RESTORE PURCHASES", view.OnRestorePurchasesSelected, Icons.Gift)
                            .As(out view._restorePurchasesButton),
                        Theme.DangerButton("RESET SEASON", view.OnResetSelected, Icons.Refresh)
                            .As(out view._resetSeasonButton)),
                    Theme.Note().As(out view._versionText))
                .As(out view._bg)));
}
