/*
 * Draws the game's pictures into small bitmaps to check that they show something and differ where
 * they should. It also checks that finished pictures are reused, by comparing references: the same
 * player or club must give the very same sprite, even through a look created afresh.
 */
using System.Reflection;
using SkiaSharp;

namespace IronCup.Art.Tests;

public sealed class IllustrationTests
{
    private const int Side = 48;

    [Theory]
    [InlineData(typeof(Icons))]
    [InlineData(typeof(Pictures))]
    [InlineData(typeof(Backdrops))]
    [InlineData(typeof(CardArt))]
    [InlineData(typeof(Surfaces))]
    public void EveryNamedPictureDrawsSomething(Type collection) => Assert.All(
        collection.GetProperties(BindingFlags.Public | BindingFlags.Static),
        picture => Assert.Contains(Pixels((Sprite)picture.GetValue(null)!), pixel => pixel.Alpha > 0));

    [Fact]
    public void APlayerKeepsOnePortraitAndTeamMatesGetOthers()
    {
        var portraits = Enumerable.Range(0, 40).Select(index => PortraitOf($"Player {index}")).ToList();

        Assert.Same(portraits[7], PortraitOf("Player 7"));
        // Joined into one string each, so that portraits are compared by their pixels and not by
        // reference.
        Assert.Distinct(portraits.Select(portrait => string.Concat(Pixels(portrait))));

        // The look and the number are the same for all, so only the name can make portraits
        // differ.
        static Sprite PortraitOf(string name) => CardArt.Portrait(PlayerLook.For(name, TeamLook.League, number: 1));
    }

    [Fact]
    public void AClubsPicturesAreDrawnOnceWhateverGameLoadedItsCrest()
    {
        // Every game loads the crests afresh, so each gives the club a look of its own.
        TeamLook LookOf(string club) =>
            new(Color.Hex("#C8102E"), Color.Hex("#0D1533"), Palette.Volt, Sprite.FromFile($"Crests/{club}"));
        var (first, second) = (LookOf("Redrock"), LookOf("Redrock"));

        // Crests from the same path are equal though loaded twice, which lets the two looks share
        // the pictures below.
        Assert.Equal(first.Crest, second.Crest);
        Assert.Same(FrameArt.Pennant(first), FrameArt.Pennant(second));
        Assert.Same(Emblems.OneColor(first.Crest), Emblems.OneColor(second.Crest));
        Assert.NotSame(FrameArt.Pennant(first), FrameArt.Pennant(LookOf("Lakeshore")));
        // Sprites drawn by code are not equal even with the same name and size, since their
        // drawings may differ.
        Assert.NotEqual(Sprite.Draw("Crest", new(4, 4), (_, _) => { }), Sprite.Draw("Crest", new(4, 4), (_, _) => { }));
    }

    private static SKColor[] Pixels(Sprite sprite)
    {
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        // Cleared to transparent, so any alpha above zero comes from the sprite.
        canvas.Clear();
        sprite.DrawInto(canvas, SKRect.Create(Side, Side));
        return bitmap.Pixels;
    }
}
