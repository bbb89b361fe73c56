namespace Rookfall.Content;

/// <summary>
/// Small movements for elements of the <see cref="Kit"/>. They start whenever the element is shown, and run on real time.
/// </summary>
public static class Motions
{
    private const float EntranceSeconds = 0.32f;

    extension<T>(T node) where T : ISceneNode
    {
        /// <summary>Grows from small, with a little overshoot.</summary>
        public T PoppingIn(float delay = 0, float from = 0) =>
            node.Entering(delay, t => node.Transform.LocalScale = new(float.Lerp(from, 1, Ease.OutBack.At(t))));

        public T FadingIn(float delay = 0)
        {
            var group = node.GroupOf();
            return node.Entering(delay, t => group.Alpha = 2 * t);
        }

        /// <summary>Comes in from so far to the right and above. Place the element first.</summary>
        public T SlidingIn(float x, float y, float delay = 0)
        {
            var rect = node.RectOf();
            var home = rect.AnchoredPosition;
            return node.Entering(delay, t => rect.AnchoredPosition = home + new Vector2(x, y) * (1 - Ease.OutCubic.At(t)));
        }

        /// <summary>Slams in, stays and fades away. It is then still switched on, and plays again when it is next shown.</summary>
        public T Flashing(float seconds)
        {
            var group = node.GroupOf();
            return node.Playing(new(seconds, t =>
            {
                float entered = t * seconds / EntranceSeconds;
                group.Alpha = MathF.Min(2 * entered, (1 - t) * seconds / EntranceSeconds);
                node.Transform.LocalScale = new(float.Lerp(1.6f, 1, Ease.OutBack.At(entered)));
            }));
        }

        public T Pulsing(float amount = 0.04f, float seconds = 1.1f) =>
            node.Playing(new(seconds, t => node.Transform.LocalScale = new(1 + amount * Swell(t))) { Loops = true });

        /// <summary>Floats so far to the right and up, and back. Place the element first.</summary>
        public T Bobbing(float x, float y, float seconds = 1.8f)
        {
            var rect = node.RectOf();
            var home = rect.AnchoredPosition;
            return node.Playing(new(seconds, t => rect.AnchoredPosition = home + new Vector2(x, y) * Swell(t)) { Loops = true });
        }

        public T Spinning(float secondsPerTurn) => node.Playing(new(secondsPerTurn, t => node.Tilted(-360 * t)) { Loops = true });

        /// <summary>Swells out of nothing and dwindles again, over and over, starting so far into its round.</summary>
        public T Twinkling(float phase) =>
            node.Playing(new(1.7f, t => node.Transform.LocalScale = new(MathF.Pow(Swell(t + phase), 2))) { Loops = true });

        public T Playing(AnimationClip clip) => node.Having(new ClipPlayer { Clip = clip, PlaysOnEnable = true, UsesRealTime = true });

        /// <summary>The element's canvas group, which is added if it has none.</summary>
        public CanvasGroup GroupOf() => node.Transform.Object.Get<CanvasGroup>() ?? node.Transform.Object.Add<CanvasGroup>();

        private T Entering(float delay, Action<float> show)
        {
            float seconds = delay + EntranceSeconds;
            return node.Playing(new(seconds, t => show(Maths.Progress(delay, seconds, t * seconds))));
        }
    }

    private static float Swell(float t) => (1 - Maths.Cos(t * 360)) / 2;
}
