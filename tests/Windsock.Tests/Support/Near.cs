/*
 * Compares vectors by the distance between them, not axis by axis, and a distance equal to the
 * tolerance still passes.
 */
namespace Windsock.Tests;

/// <summary>Assertions on vectors that forgive rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} within {tolerance}, but got {actual}.");
}
