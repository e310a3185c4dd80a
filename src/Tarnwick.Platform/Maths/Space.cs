namespace Tarnwick.Platform.Maths;

/// <summary>The world's conventions: X right, Y up, Z forward, and Euler angles in degrees about Z, then X, then Y.</summary>
public static class Space
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The same direction with length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Unit => vector.Length() is var length and > 1e-5f ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The compass direction: 0 along Z, 90 along X.</summary>
        public float Heading => float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Z));
    }

    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                float.DegreesToRadians(y),
                float.DegreesToRadians(x),
                float.DegreesToRadians(z)
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Unit == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Unit, float.DegreesToRadians(degrees));

        /// <summary>Turns Z towards <paramref name="direction"/> without rolling.</summary>
        public static Quaternion Facing(Vector3 direction) =>
            Quaternion.Euler(
                float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.Flat.Length())),
                direction.Heading,
                0
            );

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The angles that give this rotation, each from 0 up to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                var (right, up, forward) = (
                    rotation * Vector3.Right,
                    rotation * Vector3.Up,
                    rotation * Vector3.Forward
                );
                var level = forward.Flat.Length();
                var pitch = MathF.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll are the same turn.
                var yaw = level > 1e-4f ? MathF.Atan2(forward.X, forward.Z) : MathF.Atan2(-right.Z, right.X);
                var roll = level > 1e-4f ? MathF.Atan2(right.Y, up.Y) : 0;
                return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
            }
        }
    }

    private static float Degrees(float radians) =>
        Math.Abs(radians) < 1e-6f ? 0 : Scalar.Wrap(float.RadiansToDegrees(radians), 360);
}
