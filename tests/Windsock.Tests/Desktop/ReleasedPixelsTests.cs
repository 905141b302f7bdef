/*
 * Drives ReleasedPixels frame by frame, adding one released amount and then ending the frame, to
 * pin down when EndFrame reports a collection.
 */
using Windsock.Desktop;

namespace Windsock.Tests.Desktop;

public sealed class ReleasedPixelsTests
{
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Ten megabytes lead to none, twenty wait for a frame that adds zero, and forty collect at
    /// once, even when built up as 4 × 10.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 0, 0 }, new[] { false, false, false })]
    [InlineData(new[] { 20, 0 }, new[] { false, true })]
    [InlineData(new[] { 20, 1, 0 }, new[] { false, false, true })]
    [InlineData(new[] { 40, 0 }, new[] { true, false })]
    [InlineData(new[] { 10, 10, 10, 10 }, new[] { false, false, false, true })]
    public void CollectsOnTheFirstFrameThatLetsNothingGo(int[] megabytesByFrame, bool[] collected)
    {
        var released = new ReleasedPixels();
        bool[] ended = [.. megabytesByFrame.Select(megabytes =>
        {
            released.Add(megabytes * Megabyte);
            return released.EndFrame();
        })];

        Assert.Equal(collected, ended);
    }
}
