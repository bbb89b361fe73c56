namespace Rookfall.Platform;

/// <summary>Vectors in the game's space: Y is up, Z forward and X to the right.</summary>
public static class VectorExtensions
{
    private const float ShortestDirection = 0.00001f;

    extension(Vector3)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>A straight blend that never passes either end.</summary>
        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        /// <summary>Blends direction and length separately, so the result swings around the origin.</summary>
        public static Vector3 BlendOnArc(Vector3 from, Vector3 to, float t)
        {
            t = Maths.Clamp01(t);
            float fromLength = from.Length(), toLength = to.Length();
            if (fromLength <= ShortestDirection || toLength <= ShortestDirection || Vector3.Angle(from, to) < 0.5f)
                return Vector3.Lerp(from, to, t);

            var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), t);
            return turn * (from / fromLength) * float.Lerp(fromLength, toLength, t);
        }

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            float distance = Vector3.Distance(from, to);
            return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
        }

        public static float Angle(Vector3 a, Vector3 b) => Maths.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b));
    }

    extension(Vector3 vector)
    {
        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

        /// <summary>The vector laid onto the ground plane.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The yaw that faces along this vector.</summary>
        public float Yaw => Maths.Atan2(vector.X, vector.Z);

        /// <summary>The pitch that faces along this vector; positive looks down.</summary>
        public float Pitch => Maths.Atan2(-vector.Y, vector.XZ.Length());
    }
}
