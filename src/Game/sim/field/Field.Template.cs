using IronCup.Art.Stadium;

namespace IronCup.Sim;

public sealed partial class Field
{
    public const string TemplatePath = "Prefabs/Field";

    [Template(TemplatePath)]
    private static Node Build()
    {
        var field = new Field();
        return new Node(nameof(Field),
                new Node("Line of Scrimmage").With(Ribbons.LineOfScrimmage(), out field._markerPlayStart),
                new Node("First Down").With(Ribbons.FirstDownLine(), out field._markerFirstDown),
                new Node("Tracking Target").As(out field._trackingTarget))
            .With(field);
    }
}
