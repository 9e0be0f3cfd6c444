/*
 * Builds tweens for nodes, interface nodes and graphics by pairing a way to read a property with a
 * way to write it. Most go through TweenVector or TweenAngles, whose outer lambda reads the
 * starting value when the tween begins and returns the inner one that writes each step. The Tween
 * constructor enters the tween in the scheduler, so calling one of these methods is enough to
 * start it. Repeated passes share the one starting value, because the outer lambda runs once.
 */
namespace IronCup.Engine;

/// <summary>The things that can be tweened. Each runs from the current value to the given one.</summary>
public static class Tweens
{
    extension(Node node)
    {
        // Here the start is fixed by the caller and nothing is read from the node, which only
        // bounds the tween's life.
        public Tween TweenValue(float from, float to, float seconds, Action<float> apply) =>
            new(node, seconds, () => t => apply(float.Lerp(from, to, t)));

        public Tween TweenPosition(Vector3 to, float seconds) =>
            node.TweenVector(() => node.Position, to, seconds, value => node.Position = value);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            node.TweenVector(() => node.LocalPosition, to, seconds, value => node.LocalPosition = value);

        // Each step reads the position afresh and replaces X alone, so this can run beside
        // TweenLocalY, whereas TweenLocalPosition writes all three components.
        public Tween TweenLocalX(float to, float seconds) => node.TweenFloat(
            () => node.LocalPosition.X, to, seconds, x => node.LocalPosition = node.LocalPosition with { X = x });

        public Tween TweenLocalY(float to, float seconds) => node.TweenFloat(
            () => node.LocalPosition.Y, to, seconds, y => node.LocalPosition = node.LocalPosition with { Y = y });

        public Tween TweenScale(Vector3 to, float seconds) =>
            node.TweenVector(() => node.LocalScale, to, seconds, value => node.LocalScale = value);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns to world Euler angles, each the short way round.</summary>
        public Tween TweenRotation(Vector3 to, float seconds) =>
            node.TweenAngles(() => node.EulerAngles, to, seconds, value => node.EulerAngles = value);

        public Tween TweenLocalRotation(Vector3 to, float seconds) =>
            node.TweenAngles(() => node.LocalEulerAngles, to, seconds, value => node.LocalEulerAngles = value);

        /// <summary>Turns by any number of degrees about an axis of its parent's space.</summary>
        public Tween TweenSpin(Vector3 axis, float degrees, float seconds) => new(node, seconds, () =>
        {
            // Each step turns the starting rotation by the whole angle so far instead of adding to
            // the last step, so rounding does not build up. 720 degrees gives two full turns,
            // which a blend between two end rotations could not show.
            var from = node.LocalRotation;
            return t => node.LocalRotation = Rotations.Around(axis, degrees * t) * from;
        });

        /// <summary>A delayed call that <c>CancelTweens</c> cancels and that dies with the node.</summary>
        public Tween Delay(float seconds, Action call) => new Tween(node, seconds, () => _ => { }).Then(call);

        // Completion callbacks do not run, and tweens of child nodes go on. Cancel leaves the list
        // as it is, which is why it can be enumerated here.
        public void CancelTweens()
        {
            foreach (var tween in World.Current.Scheduler.Tweens.Where(tween => tween.Node == node))
                tween.Cancel();
        }

        // Carries the number in all three components and reads X back, to share TweenVector.
        private Tween TweenFloat(Func<float> get, float to, float seconds, Action<float> set) =>
            node.TweenVector(() => new Vector3(get()), new Vector3(to), seconds, value => set(value.X));

        private Tween TweenVector(Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
            new(node, seconds, () =>
            {
                var from = get();
                // The lerp does not clamp, so eases that leave 0…1 overshoot: from 0 to 100,
                // InBack at half time has a height of about -0.088 and sets about -8.8.
                return t => set(Vector3.Lerp(from, to, t));
            });

        private Tween TweenAngles(Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
            new(node, seconds, () =>
            {
                var from = get();
                // The turn is taken once per axis and added to the start. From 350 to 10 it is 20,
                // so the angle runs up to 370 instead of back through 180.
                var turn = new Vector3(
                    Maths.AngleBetween(from.X, to.X), Maths.AngleBetween(from.Y, to.Y),
                    Maths.AngleBetween(from.Z, to.Z));
                return t => set(from + turn * t);
            });
    }

    extension(UiNode node)
    {
        // Z is padding for the shared vector helper and is dropped again on writing.
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) => node.TweenVector(
            () => new(node.AnchoredPosition, 0), new(to, 0), seconds, value => node.AnchoredPosition = value.XY());

        public Tween TweenSizeDelta(Vector2 to, float seconds) => node.TweenVector(
            () => new(node.SizeDelta, 0), new(to, 0), seconds, value => node.SizeDelta = value.XY());

        /// <summary>Fades the node together with everything below it.</summary>
        public Tween TweenOpacity(float to, float seconds) =>
            node.TweenFloat(() => node.Opacity, to, seconds, value => node.Opacity = value);
    }

    extension(Graphic graphic)
    {
        // The tween belongs to the graphic's node, so CancelTweens on that node stops it too.
        public Tween TweenAlpha(float to, float seconds) =>
            graphic.Node.TweenFloat(() => graphic.Alpha, to, seconds, value => graphic.Alpha = value);

        public Tween TweenColor(Color to, float seconds) => new(graphic.Node, seconds, () =>
        {
            var from = graphic.Color;
            return t => graphic.Color = Color.Lerp(from, to, t);
        });
    }
}
