/*
 * Adds degree-based builders, blends and measurements to the Quaternion of System.Numerics, which
 * itself works in radians. Directions become rotations through the Pitch and Yaw of
 * VectorExtensions, and Angles takes a rotation apart again in the order that Euler expects.
 * TurnTowards combines Angle with BlendOnArc to limit a step. Everything here is a pure function,
 * and the rotations passed in are expected to have unit length.
 */
namespace Rookfall.Platform;

/// <summary>Rotations in degrees: positive pitch looks down, positive yaw turns right. <c>a * b</c> applies b first.</summary>
public static class RotationExtensions
{
    extension(Quaternion)
    {
        /// <summary>Roll, then pitch, then yaw.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        // The axis may have any length above zero, since it is normalised before
        // CreateFromAxisAngle, which needs a unit axis.
        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>Faces along <paramref name="forward"/> without rolling.</summary>
        public static Quaternion Facing(Vector3 forward) => Quaternion.Euler(forward.Pitch, forward.Yaw, 0);

        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            // Zero when up runs along forward or either has no length; no roll can be derived
            // then, so the overload without up decides.
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Facing(forward);

            // Recomputed from the other two axes, so up only has to point roughly upwards. The
            // axes fill the matrix's rows because System.Numerics multiplies row vectors.
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that carries one direction onto another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Normalized, b = to.Normalized;
            float cosine = Vector3.Dot(a, b);
            // Adding 1 to the cosine halves the angle once normalised: at 90 degrees the cross
            // product and W are both 1 long, which is a half angle of 45. A zero direction gives a
            // cosine of 0 and no turn.
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new(Vector3.Cross(a, b), 1 + cosine));

            // For opposite directions the cross product vanishes, so any axis at right angles to a
            // serves for the half turn. The helper axis must not be nearly parallel to a.
            var anyOtherAxis = MathF.Abs(a.Y) < 0.9f ? Vector3.Up : Vector3.Right;
            return Quaternion.Around(Vector3.Cross(a, anyOtherAxis), 180);
        }

        /// <summary>A normalised linear blend that never passes either end.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

        /// <summary>A spherical blend that never passes either end.</summary>
        public static Quaternion BlendOnArc(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

        // Returning the target for small angles also keeps a zero angle out of the division. With
        // 90 degrees to go and a limit of 30, the blend is 1/3.
        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle <= maxDegrees ? to : Quaternion.BlendOnArc(from, to, maxDegrees / angle);

        public static float Angle(Quaternion a, Quaternion b)
        {
            // The vector part's length is the sine of half the angle and W its cosine. A
            // quaternion and its negative are the same rotation, so the absolute W picks the
            // shorter way, from 0 to 180.
            var difference = a.Inverted * b;
            return 2 * Maths.Atan2(new Vector3(difference.X, difference.Y, difference.Z).Length(), MathF.Abs(difference.W));
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Quaternion rotation)
    {
        // The conjugate equals the inverse only at unit length.
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each within [-180, 180].</summary>
        public Vector3 Angles
        {
            get
            {
                var forward = rotation * Vector3.Forward;
                // Undoing pitch and yaw leaves a turn around the forward axis alone, so the angle
                // of the right axis in the XY plane is the roll.
                var right = Quaternion.Facing(forward).Inverted * rotation * Vector3.Right;
                return new(forward.Pitch, forward.Yaw, Maths.Atan2(right.Y, right.X));
            }
        }
    }
}
