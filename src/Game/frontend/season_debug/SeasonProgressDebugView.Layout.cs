/*
 * Lays out the debug dialog as a titled three-column grid of shortcuts, with the controller's Back
 * as its way out. Build is the template tied to the SeasonProgressDebug modal, and each cell comes
 * from Shortcut, which pairs a label and icon with a controller method. The view keeps no
 * references to the buttons, so a press goes straight to the controller.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.Frontend;

public sealed partial class SeasonProgressDebugView
{
    /// <summary>
    /// Three cells of 264 take 792 of the 900 width, which leaves 108 for gaps and padding. A wider
    /// cell or a fourth column would need a wider dialog.
    /// </summary>
    [Template(Constants.Modals.SeasonProgressDebug)]
    private static Node Build() => Mvc.Template<SeasonProgressDebugView, SeasonProgressDebugController>((_, debug) =>
        Theme.Dialog(title: null, width: 900, debug.Back,
            Theme.Heading().FontSize(42).Reading("Season progress"),
            Ui.Grid(columns: 3, cell: new(264, 52), Space.M,
                Shortcut("Win next", debug.WinNextGame, Icons.Check).Named("WinNextButton"),
                Shortcut("Lose next", debug.LoseNextGame, Icons.Close).Named("LoseNextButton"),
                Shortcut("Unlock all", debug.UnlockAllGames, Icons.Lock).Named("UnlockAllButton"),
                Shortcut("Unlock final", debug.UnlockPostSeason, Icons.Calendar).Named("UnlockPostSeasonButton"),
                Shortcut("Unlock cup", debug.UnlockIronCup, Icons.Trophy).Named("UnlockIronCupButton"),
                Shortcut("Legacy reward", debug.TriggerLegacyModal, Icons.Gift).Named("TriggerLegacyButton"),
                Shortcut("Award gems", SeasonProgressDebugController.OnAwardCoins, Icons.Plus)
                    .Named("AwardCoinsButton"),
                Shortcut("Open a pack", debug.OnOpenCardPack, Icons.Dice).Named("OpenCardpackButton"),
                Shortcut("Card debug", debug.OnOpenCardDebug, Icons.Cards).Named("CardDebugButton"),
                Shortcut("MOP log", SeasonProgressDebugController.ToggleMOPLoggin, Icons.Star)
                    .Named("MOPLogToggleButton"),
                Shortcut("Reset files", SeasonProgressDebugController.ResetAllFiles, Icons.Trash,
                    ButtonStyle.Danger).Named("ResetFilesButton"))));
}
