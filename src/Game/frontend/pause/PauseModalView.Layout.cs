/*
 * Builds the pause modal as three dialogs in one group: the options, the language list and the
 * reload question. The last two start hidden, and ShowOnly later swaps the panels by comparing the
 * root's children with _bg, _languagePopup and _confirmDialog. A dialog nested any deeper would
 * therefore not be found.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

public sealed partial class PauseModalView
{
    private UiNode _bg = null!;
    private UiNode _languagePopup = null!;
    private UiNode _confirmDialog = null!;
    private CustomToggleButton _sfxBtn = null!;
    private CustomToggleButton _musicBtn = null!;
    private Text _sfxText = null!;
    private Text _musicText = null!;

    /// <summary>
    /// RESUME and the close control of the first dialog share a handler, so both end the pause in
    /// the same way. The reload question gets a null onClose and is answered by its buttons: CANCEL
    /// sends false and OK sends true.
    /// </summary>
    [Template(Constants.Modals.Pause)]
    private static Node Build() => Mvc.Template<PauseModalView, PauseModalController>(view =>
        Ui.Group(
            Theme.Dialog("PAUSED", DialogWidth, view.OnCloseButtonSelected,
                    Options(
                        Switch("SFX", Icons.Sound, view.OnSFXSelected, out view._sfxBtn, out view._sfxText),
                        Switch("MUSIC", Icons.Music, view.OnMusicSelected, out view._musicBtn, out view._musicText),
                        HowToPlayButton(view.OnHowToPlayButtonSelected),
                        view.LanguageButton()),
                    Theme.Divider(),
                    Options(
                        Theme.DangerButton("QUIT GAME", view.OnQuitGameSelected, Icons.Exit),
                        Theme.PrimaryButton("RESUME", view.OnCloseButtonSelected, Icons.Play)))
                .As(out view._bg),
            Theme.Dialog("LANGUAGE", DialogWidth, view.OnCloseLanguageButtonSelected,
                    Options(
                        view.Language("FRENCH", Constants.Languages.FRENCH_CA),
                        view.Language("ENGLISH", Constants.Languages.ENGLISH_CA)))
                .Hidden().As(out view._languagePopup),
            Theme.Dialog("LANGUAGE", DialogWidth, onClose: null,
                    Theme.Body("RELOAD CONFIRMATION").FontSize(25),
                    Options(
                        Theme.Button("CANCEL", () => view.OnConfirmLangaugeSelection(false)),
                        Theme.PrimaryButton("OK", () => view.OnConfirmLangaugeSelection(true))))
                .Hidden().As(out view._confirmDialog)));

    /// <summary>
    /// The term labels the button, while the language is what a press sends on. The mark for the
    /// current language is set once, as the button is built, which is enough because a confirmed
    /// change goes through a reload.
    /// </summary>
    private UiNode Language(string term, string language) => Theme.Button(term, () => OnOpenLanguageConfirm(language))
        .Do(button => button.Require<ButtonLook>().IsSelected = language == Localiser.Language);
}
