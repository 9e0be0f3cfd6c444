using IronCup.Art;

namespace IronCup.Frontend;

/// <summary>The light that sweeps over whatever the tutorial is talking about.</summary>
public static class FTUXShine
{
    private const string Path = "Materials/FTUX_Shine_Material";

    /// <summary>It keeps to the picture's outline, and shines until it is destroyed.</summary>
    public static Node LayOver(Image picture)
    {
        var shine = Assets.Require<Template>(Path).Instantiate(picture.Node);
        shine.Require<Mask>().Shape = picture.Sprite;
        return shine;
    }

    [Template(Path)]
    private static Node Build() => Theme.Shine(Surfaces.Solid(Form.Square));
}
