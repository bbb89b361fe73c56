namespace Rookfall.Platform;

internal static class PlaneExtensions
{
    extension(Matrix4x4 matrix)
    {
        /// <summary>What the matrix does to the plane of the screen.</summary>
        public Matrix3x2 Flat => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }

    /// <summary>The upright box around a rectangle that has been moved, scaled and turned.</summary>
    public static Rect Transformed(this Rect rect, Matrix3x2 matrix)
    {
        var center = Vector2.Transform(rect.Center, matrix);
        var reach = (Vector2.Abs(matrix.X) * rect.Width + Vector2.Abs(matrix.Y) * rect.Height) / 2;
        return Rect.Between(center - reach, center + reach);
    }
}
