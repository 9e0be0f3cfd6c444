using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

public sealed partial class SettingsModalView
{
    private UiNode _bg = null!;
    private CustomToggleButton _sfxBtn = null!;
    private CustomToggleButton _musicBtn = null!;
    private UiNode _navigation = null!;
    private Text _versionText = null!;

    [Template(Constants.Modals.Settings)]
    private static Node Build() => Mvc.Template<SettingsModalView, SettingsModalController>(view =>
        Ui.Group(
            Theme.Dialog("SETTINGS", DialogWidth, view.OnCloseButtonSelected,
                    Options(
                        Switch("SFX", Icons.Sound, view.OnSFXSelected, out view._sfxBtn, out _),
                        Switch("MUSIC", Icons.Music, view.OnMusicSelected, out view._musicBtn, out _)),
                    Theme.Divider(),
                    Options(
                            Theme.Button("MY TEAM", view.OnMyTeamSelected, Icons.Cards),
                            Theme.Button("CHANGE TEAM", view.OnChangeTeamSelected, Icons.Swap),
                            view.HowToPlayButton(),
                            view.LanguageButton(),
                            Theme.Button("RESTORE PURCHASES", view.OnRestorePurchasesSelected, Icons.Gift),
                            Theme.DangerButton("RESET SEASON", view.OnResetSelected, Icons.Refresh))
                        .As(out view._navigation),
                    Theme.Note().As(out view._versionText))
                .As(out view._bg)));
}
