namespace Rookfall.Platform;

public static class TransformTweens
{
    private const int PunchSwings = 3;

    /// <summary>Stops the tweens that this component owns. Those of a timeline stop with the timeline.</summary>
    public static void StopTweens(this Component owner) => owner.World.Use<TweenSystem>().StopAllOf(owner);

    extension(Transform transform)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.Between(transform, () => transform.Position, position, seconds, Vector3.Lerp, value => transform.Position = value);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.Between(transform, () => transform.LocalScale, scale, seconds, Vector3.Lerp, value => transform.LocalScale = value);

        public Tween TurnLocalTo(Quaternion rotation, float seconds) =>
            Tween.Between(transform, () => transform.LocalRotation, rotation, seconds,
                Quaternion.Slerp, value => transform.LocalRotation = value);

        /// <summary>Springs the scale out by <paramref name="punch"/> and lets it swing back to what it was.</summary>
        public Tween PunchScale(Vector3 punch, float seconds) =>
            Tween.Around(transform, () => transform.LocalScale, seconds, (rest, t) =>
                transform.LocalScale = rest + punch * Maths.Sin(t * PunchSwings * 180) * (1 - t));

        /// <summary>Throws the position to and fro, ever less far, and ends where it began.</summary>
        /// <param name="seconds">How long it takes to die away.</param>
        /// <param name="strength">How far the first throw goes.</param>
        /// <param name="vibrato">Throws in a second.</param>
        /// <param name="randomness">By how many degrees a throw may miss the opposite of the one before.</param>
        public Tween Shake(float seconds, float strength, int vibrato, float randomness)
        {
            var offsets = ShakeOffsets(Math.Max(2, (int)(vibrato * seconds)), strength, randomness);
            return Tween.Around(transform, () => transform.LocalPosition, seconds, (rest, t) =>
                transform.LocalPosition = rest + Along(offsets, t));
        }
    }

    private static Vector3[] ShakeOffsets(int throws, float strength, float randomness)
    {
        var offsets = new Vector3[throws + 1];
        float angle = Rng.Range(0f, 360f);
        for (int i = 1; i < throws; i++)
        {
            angle += 180 + Rng.Range(-randomness, randomness);
            offsets[i] = new Vector3(Maths.Cos(angle), Maths.Sin(angle), 0) * strength * (1 - (i - 1f) / throws);
        }

        return offsets;
    }

    private static Vector3 Along(Vector3[] points, float t)
    {
        float place = Maths.Clamp01(t) * (points.Length - 1);
        int index = Math.Min((int)place, points.Length - 2);
        return Vector3.Lerp(points[index], points[index + 1], Maths.SmoothStep(place - index));
    }
}
