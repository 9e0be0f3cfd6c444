/*
 * Offers the match screen as two templates that differ only in their field. Around wraps either
 * one and fills the view's _field, which Initialize needs for markers and camera.
 */
using IronCup.Sim;

namespace IronCup.Match;

public partial class GameplayView
{
    public const string TemplatePath = "Prefabs/Scenarios/Gameplay_EN";
    public const string IronCupTemplatePath = "Prefabs/Scenarios/Gameplay_Ironcup";

    [Template(TemplatePath)]
    private static Node Build() => Around(Field.Build());

    [Template(IronCupTemplatePath)]
    private static Node BuildIronCup() => Around(Field.BuildIronCup());

    private static Node Around(Node field) =>
        Mvc.Template<GameplayView, GameplayController>(view => new Node("Gameplay", field.As(out view._field)));
}
