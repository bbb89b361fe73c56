namespace Rookfall.Content;

/// <summary>One lot of a <see cref="Zigzag"/>: its stop, and how far ahead and how much higher the next lot begins.</summary>
public sealed record Leg(Func<Site, StopPlan> LayOut, float Rise = 0, float Length = 30);

/// <summary>
/// A way through a map that turns right and left by turns, so that each stop is hidden from the last by a corner, and one sun lights
/// them all from behind. A lot's origin is the middle of a junction 10 wide, and its agent stands about 5 ahead, looking along +Z.
/// </summary>
/// <remarks>
/// A lot 30 long that ends in a right turn may fill its street (x -5 to 5, z 5 to 35), the inner wing (x 5 to 15, z 5 to 25), the outer
/// wing (x -25 to -5, z 15 to 35) and the backdrop (x -25 to 5, z 35 to 55) without meeting its neighbours. A left turn mirrors this.
/// </remarks>
public static class Zigzag
{
    /// <summary>Lays the lots out, the first of them ending in a right turn, and returns where one more would begin.</summary>
    public static Site LayOut(Site lot, params Leg[] legs)
    {
        StopPlan? previous = null;
        foreach (var (i, leg) in legs.Index())
        {
            var stop = leg.LayOut(lot);
            previous?.LeadsTo(stop);
            previous = stop;
            lot = lot.At(0, leg.Rise, leg.Length).Yaw(i % 2 == 0 ? 90 : -90);
        }

        return lot;
    }
}
