using IronCup.Art;
using IronCup.Data;

namespace IronCup.Frontend;

public sealed partial class GameResultsIroncupScreenView
{
    [Template(Constants.Screens.GameResultsIroncup)]
    private static Node Build() => Mvc.Template<GameResultsIroncupScreenView, GameResultsIroncupScreenController>(
        view => Ui.Group(
            Theme.Rays(Palette.Gold.WithAlpha(0.5f), 1500).At(-320, 40),
            Theme.Glow(Palette.Gold.WithAlpha(0.6f), 760, 760).At(-320, 0),
            Ui.Image(AvatarStage.Picture(AvatarStage.Champion)).Sized(512, 640).At(-320, -36),
            Ui.Image("UI/PostSeason/IronCup_Crest").Sized(260).At(270, 140).Pulsing(),
            Theme.Hero("IRON CUP CHAMPIONS").Sized(640, 240).Wrapped().Tinted(Palette.Gold).At(270, -110),
            Theme.Confetti(colors: [Palette.Gold, Palette.White]),
            view.Footer()));
}
