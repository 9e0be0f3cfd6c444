namespace IronCup.Art;

/// <summary>
/// The kit's own words for dressing a node and setting it in motion. Each returns the node it was given.
/// </summary>
public static class ThemeBuilding
{
    extension(UiNode node)
    {
        /// <summary>Gives its text, or the first one below it, something to show that needs no translating.</summary>
        public UiNode Reading(string value) => node.As(out Text text).Do(_ => text.Value = value);

        /// <summary>Shows its text as it is written, never raised to capitals: a name as typed, a fixed text.</summary>
        public UiNode AsTyped() =>
            node.As(out Text text).Do(_ => text.Style = text.Style with { Uppercase = false });

        public UiNode FontSize(float size) =>
            node.As(out Text text).Do(_ => text.Style = text.Style with { Size = size });

        /// <summary>Draws a surface behind its children; a row or a column then carries its own panel.</summary>
        public UiNode Backed(Sprite surface, Color? tint = null) =>
            node.With(new Image(surface) { Color = tint ?? Color.White });

        /// <summary>Makes it a button that swells under the pointer and gives when pressed.</summary>
        public UiNode Pressable(Action? onClick) => node.Clickable(onClick).With(new PressMotion(node));

        /// <summary>Slides and fades in whenever it is shown; higher orders follow lower ones.</summary>
        public UiNode Entering(int order = 0, Vector2? from = null) =>
            node.With(new Entrance(order, from ?? Entrance.FromRight));

        /// <summary>Clockwise, for as long as it is shown.</summary>
        public UiNode Turning(float degreesPerSecond) =>
            node.With(new Idle(time => node.LocalEulerAngles = new(0, 0, -degreesPerSecond * time % 360)));

        public UiNode Pulsing(float swell = 0.05f, float period = 1.2f) =>
            node.With(new Idle(time =>
                node.LocalScale = new(1 + swell * (1 - MathF.Cos(time / period * MathF.Tau)) / 2)));

        /// <summary>Fades down and up again.</summary>
        public UiNode Breathing(float lowest = 0.35f, float period = 1.6f) => node.With(new Idle(time =>
            node.Opacity = float.Lerp(lowest, 1, (1 + MathF.Cos(time / period * MathF.Tau)) / 2)));

        /// <summary>Floats up and down. Not for the child of a row or a column, which would put it back.</summary>
        public UiNode Bobbing(float height = 6, float period = 2.4f)
        {
            var lift = 0f;
            return node.With(new Idle(time =>
            {
                var next = height * MathF.Sin(time / period * MathF.Tau);
                node.AnchoredPosition += new Vector2(0, next - lift);
                lift = next;
            }));
        }

        internal UiNode Clickable(Action? onClick) =>
            onClick is not null ? node.OnClick(onClick) : node.Get<Button>() is null ? node.With(new Button()) : node;

        /// <summary>Lets the pointer through wherever the form leaves its rectangle empty.</summary>
        internal UiNode HitWithin(Form form) => node.Do(each => each.HitShape = point => form.Covers(each.Rect, point));
    }
}
