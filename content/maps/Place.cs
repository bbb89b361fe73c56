namespace Rookfall.Content;

/// <summary>A point on a floor, written <c>(x, z)</c>, or <c>(x, z, level)</c> for a floor higher up.</summary>
public readonly record struct Place(float X, float Z, float Level = 0)
{
    public static implicit operator Place((float X, float Z) point) => new(point.X, point.Z);

    public static implicit operator Place((float X, float Z, float Level) point) => new(point.X, point.Z, point.Level);
}
