/*
 * Asserts vector closeness by straight-line distance, not per axis.
 */
namespace Rookfall.Tests;

public static class Near
{
    /// <summary>
    /// A gap equal to the tolerance passes; NaN fails.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual, float within = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} within {within}, but it was {actual}.");
}
