namespace IronCup.Engine;

/// <summary>The words that place and dress a rectangle. Each returns the node that it was given.</summary>
public static class UiBuilding
{
    private const int X = 0;
    private const int Y = 1;

    extension(UiNode node)
    {
        public UiNode Sized(float width, float height) => node.Wide(width).Tall(height);

        public UiNode Sized(float side) => node.Sized(side, side);

        public UiNode Wide(float width) => node.Fix(X, width);

        public UiNode Tall(float height) => node.Fix(Y, height);

        /// <summary>
        /// Puts a point of it on the same point of its parent, then moves it right and up. A stretched axis stays so.
        /// </summary>
        public UiNode At(Vector2 anchor, float x = 0, float y = 0) => node.Pin(X, anchor.X, x).Pin(Y, anchor.Y, y);

        /// <summary>Centres it so far right of and above its parent's centre.</summary>
        public UiNode At(float x, float y) => node.At(Anchor.Center, x, y);

        public UiNode Pivoted(Vector2 pivot) => node.Do(each => each.Pivot = pivot);

        public UiNode Stretched(float inset = 0) => node.Stretched(inset, inset, inset, inset);

        public UiNode Stretched(float left, float top, float right, float bottom) =>
            node.StretchedX(left, right).StretchedY(top, bottom);

        public UiNode StretchedX(float left = 0, float right = 0) => node.Stretch(X, left, right);

        public UiNode StretchedY(float top = 0, float bottom = 0) => node.Stretch(Y, bottom, top);

        /// <summary>Its size follows its text, or the children of its layout.</summary>
        public UiNode Hugging(bool width = true, bool height = true) =>
            node.Do(each => (each.HugsWidth, each.HugsHeight) = (width, height));

        /// <summary>Hugs up to a width, beyond which a text shrinks or wraps.</summary>
        public UiNode AtMost(float width) => node.Do(each => each.MaxWidth = width);

        /// <summary>Left to its anchors by its parent's layout: a backdrop, a badge.</summary>
        public UiNode Floating() => node.Do(static each => each.IsFloating = true);

        public UiNode Padded(float all) => node.Padded(all, all, all, all);

        public UiNode Padded(float x, float y) => node.Padded(x, y, x, y);

        public UiNode Padded(float left, float top, float right, float bottom) =>
            node.Do(each => each.Require<Layout>().Padding = new Insets(left, top, right, bottom));

        /// <summary>Where its text, or the children of its layout, sit within it.</summary>
        public UiNode Aligned(Vector2 anchor) => node.Get<Text>() is { } text
            ? node.Do(_ => text.Alignment = anchor)
            : node.Do(each => each.Require<Layout>().Alignment = anchor);

        public UiNode Wrapped() => node.Do(static each => each.Require<Text>().Wraps = true);

        /// <summary>Gives its text, or the first one below it, a term to show.</summary>
        public UiNode Showing(string term) => node.As(out Text text).Do(_ => text.Term = term);

        public UiNode Tinted(Color color) => node.Do(each => each.Require<Graphic>().Color = color);

        /// <summary>Adds its light to what lies beneath.</summary>
        public UiNode Glowing() => node.Do(static each => each.Require<Graphic>().Blend = Blend.Additive);

        public UiNode Faded(float opacity) => node.Do(each => each.Opacity = opacity);

        public UiNode Clipped(Sprite? shape = null) => node.With(new Mask(shape));

        public UiNode OneSided() => node.Do(static each => each.IsOneSided = true);

        /// <summary>Swallows the pointer.</summary>
        public UiNode Blocking() => node.Do(static each => each.TakesInput = true);

        /// <summary>Makes it a button, unless it is one already, and listens to its clicks.</summary>
        public UiNode OnClick(Action clicked) =>
            node.Do(each => (each.Get<Button>() ?? each.Add<Button>()).Clicked += clicked);

        private UiNode Fix(int axis, float length)
        {
            if (node.Stretches(axis))
                node.Span(axis, node.Pivot[axis], node.Pivot[axis]).Move(axis, 0);
            node.SizeDelta = node.SizeDelta.WithElement(axis, length);
            return node.StopHugging(axis);
        }

        private UiNode Pin(int axis, float anchor, float offset)
        {
            if (node.Stretches(axis))
                return node;
            node.Pivot = node.Pivot.WithElement(axis, anchor);
            return node.Span(axis, anchor, anchor).Move(axis, offset);
        }

        private UiNode Stretch(int axis, float low, float high)
        {
            node.Span(axis, 0, 1)
                .SetOffsets(node.OffsetMin.WithElement(axis, low), node.OffsetMax.WithElement(axis, -high));
            return node.StopHugging(axis);
        }

        private UiNode Span(int axis, float min, float max) => node.Do(each =>
            (each.AnchorMin, each.AnchorMax) =
                (each.AnchorMin.WithElement(axis, min), each.AnchorMax.WithElement(axis, max)));

        private UiNode Move(int axis, float offset) =>
            node.Do(each => each.AnchoredPosition = each.AnchoredPosition.WithElement(axis, offset));

        private UiNode StopHugging(int axis) => node.Hugging(node.HugsWidth && axis != X, node.HugsHeight && axis != Y);
    }
}
