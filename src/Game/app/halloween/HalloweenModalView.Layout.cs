/*
 * Builds the same announcement for two languages: each template passes Build a function that picks
 * its own column of the term table, so the language is fixed by the template that is loaded.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.Frame;

public sealed partial class HalloweenModalView
{
    [Template(Constants.Modals.HalloweenUpdate)]
    private static Node BuildEnglish() => Build(term => Localiser.Terms[term].En);

    [Template(Constants.Modals.HalloweenUpdateFrench)]
    private static Node BuildFrench() => Build(term => Localiser.Terms[term].Fr);

    /// <summary>
    /// The OK label does not go through translate, and its press is the only one wired here.
    /// </summary>
    private static Node Build(Func<string, string> translate) =>
        Mvc.Template<HalloweenModalView, HalloweenModalController>(view =>
            Theme.Dialog(title: null, width: 640, onClose: null,
                Theme.Title().Reading(translate("HALLOWEEN_TITLE")).AtMost(560),
                Theme.Showcase(Palette.Gem, Anchor.Center,
                    Theme.Icon(Icons.Ghost, 84).Turned(roll: 12).At(-190, 20),
                    Theme.Picture(FrameArt.Pumpkin, 190),
                    Theme.Icon(Icons.Ghost, 64).Turned(roll: -14).At(190, -16)).Tall(230),
                Theme.Body().Reading(translate("HALLOWEEN_TEXT")),
                Theme.PrimaryButton("OK", view.OnOKPressed)));
}
