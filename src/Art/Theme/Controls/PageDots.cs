namespace IronCup.Art;

/// <summary>A row of slanted marks, one for each page, with the current one lit.</summary>
public sealed class PageDots : Component
{
    /// <param name="page">From 0.</param>
    public void Show(int page, int count)
    {
        if (Node.Children.Count != count)
        {
            Node.DestroyChildrenNow();
            Node.Holding(Enumerable.Range(0, count).Select(_ => Theme.Shape(Form.Slant, Palette.Steel)));
        }

        foreach (var (index, dot) in Node.Children.OfType<UiNode>().Index())
            dot.Sized(index == page ? 36 : 18, 10).Tinted(index == page ? Palette.Volt : Palette.Steel);
    }
}
