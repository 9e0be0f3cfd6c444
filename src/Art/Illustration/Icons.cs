/*
 * Holds one sprite for each symbol, named after the property that exposes it. Each property
 * initialiser calls Load without an argument, the compiler passes in the property's own name, and
 * Load turns that into a path for Sprite.FromFile. The sprites are created together when the class
 * is initialised, and afterwards each property returns the same instance.
 */
using System.Runtime.CompilerServices;

namespace IronCup.Art;

/// <summary>The square white symbols in content/UI/Icons, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// Load receives "Back" here and asks for "UI/Icons/Back". The property name is therefore part
    /// of the path: renaming a property means renaming its picture too, and a new symbol needs only
    /// a picture and a property of the same name. An exception from any of these initialisers would
    /// surface as a TypeInitializationException and make the whole class unusable, not just the one
    /// icon.
    /// </summary>
    public static Sprite Back { get; } = Load();
    public static Sprite Ball { get; } = Load();
    public static Sprite Bolt { get; } = Load();
    public static Sprite Calendar { get; } = Load();
    public static Sprite Cards { get; } = Load();
    public static Sprite Check { get; } = Load();
    public static Sprite Clock { get; } = Load();
    public static Sprite Close { get; } = Load();
    public static Sprite Cone { get; } = Load();
    public static Sprite Dice { get; } = Load();
    public static Sprite Down { get; } = Load();
    public static Sprite Edit { get; } = Load();
    public static Sprite Exit { get; } = Load();
    public static Sprite Filter { get; } = Load();
    public static Sprite Flame { get; } = Load();
    public static Sprite Gear { get; } = Load();
    public static Sprite Ghost { get; } = Load();
    public static Sprite Gift { get; } = Load();
    public static Sprite Globe { get; } = Load();
    public static Sprite Helmet { get; } = Load();
    public static Sprite Help { get; } = Load();
    public static Sprite Home { get; } = Load();
    public static Sprite Info { get; } = Load();
    public static Sprite Jersey { get; } = Load();
    public static Sprite Lock { get; } = Load();
    public static Sprite Megaphone { get; } = Load();
    public static Sprite Menu { get; } = Load();
    public static Sprite Music { get; } = Load();
    public static Sprite Next { get; } = Load();
    public static Sprite Pause { get; } = Load();
    public static Sprite People { get; } = Load();
    public static Sprite Person { get; } = Load();
    public static Sprite Play { get; } = Load();
    public static Sprite Plus { get; } = Load();
    public static Sprite Posts { get; } = Load();
    public static Sprite Refresh { get; } = Load();
    public static Sprite Run { get; } = Load();
    public static Sprite Search { get; } = Load();
    public static Sprite Shield { get; } = Load();
    public static Sprite Snowflake { get; } = Load();
    public static Sprite Sound { get; } = Load();
    public static Sprite Star { get; } = Load();
    public static Sprite Swap { get; } = Load();
    public static Sprite Tackle { get; } = Load();
    public static Sprite Trash { get; } = Load();
    public static Sprite Trophy { get; } = Load();
    public static Sprite Up { get; } = Load();
    public static Sprite Video { get; } = Load();
    public static Sprite Warning { get; } = Load();
    public static Sprite Whistle { get; } = Load();

    /// <summary>
    /// The default is replaced at compile time by the name of the calling member, so call this
    /// straight from a property initialiser; through a helper method it would receive the helper's
    /// name.
    /// </summary>
    private static Sprite Load([CallerMemberName] string name = "") => Sprite.FromFile($"UI/Icons/{name}");
}
