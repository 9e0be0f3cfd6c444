/*
 * Holds the stadium's shared colours and some thin wrappers. Show puts a mesh in a new node,
 * Panels and Picture hide the set-up of a builder or painter behind a callback, and Between and
 * OneOf each take one draw from a Random that the caller owns. With a seeded Random, the order of
 * those calls therefore decides how a scene turns out.
 */
using IronCup.Art.Geometry;

namespace IronCup.Art.Stadium;

/// <summary>The colours and small helpers that the parts of the stadium share.</summary>
internal static class Scenery
{
    public static readonly Color Night = Color.Hex("#141C44");
    public static readonly Color Navy = Color.Hex("#27346E");
    public static readonly Color Indigo = Color.Hex("#3A4C9A");
    public static readonly Color Concrete = Color.Hex("#9AA2C8");
    public static readonly Color Steel = Color.Hex("#E4EAFA");
    public static readonly Color Lamplight = Color.Hex("#FFF0C8");
    public static readonly Color Orange = Color.Hex("#FF6A14");

    public static readonly Color[] Skins =
        [Color.Hex("#FFCCA4"), Color.Hex("#F2B48A"), Color.Hex("#D8945E"), Color.Hex("#A8693F"), Color.Hex("#7C4A2E")];

    public static Node Show(this Mesh mesh, Material material) =>
        new Node(mesh.Name).With(new MeshRenderer(mesh, material));

    /// <summary>A mesh of textured quads.</summary>
    public static Mesh Panels(string name, Action<ColorMeshBuilder> build) => new(name, () =>
    {
        var builder = new ColorMeshBuilder();
        build(builder);
        return builder.Build();
    });

    public static Texture Picture(string name, int width, int height, Action<Painter> draw) =>
        Texture.Draw(name, width, height, canvas => draw(new Painter(canvas)));

    public static Material Board(Texture texture) => new("Board") { MainTexture = texture };

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>
    /// Each entry is equally likely, so repeating one raises its odds. An empty list throws at the
    /// index.
    /// </summary>
    public static T OneOf<T>(this Random random, params ReadOnlySpan<T> choices) =>
        choices[random.Next(choices.Length)];
}
