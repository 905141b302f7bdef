/*
 * Fixes the conventions for rotation and parenting that other code relies on: the sign of each
 * Euler angle, the range in which angles read back, and what a change of parent preserves. Results
 * are compared within a small distance, because rotation arithmetic leaves rounding errors.
 */
namespace Windsock.Tests;

public sealed class TransformTests : EngineTest
{
    [Fact]
    public void PositiveAnglesAreNoseDownTurnRightAndBankLeft()
    {
        AssertNear(Vector3.Down, Quaternion.FromEuler(90, 0, 0).Rotate(Vector3.Forward));
        AssertNear(Vector3.Right, Quaternion.FromEuler(0, 90, 0).Rotate(Vector3.Forward));
        AssertNear(Vector3.Up, Quaternion.FromEuler(0, 0, 90).Rotate(Vector3.Right));
    }

    /// <summary>
    /// A pitch of 120 is past vertical, so it reads as 180 - 120 = 60 with heading and bank turned
    /// by 180. Straight down or up, heading and bank share one axis and merge into the heading: 40
    /// - 10 = 30 at pitch 90, 40 + 10 = 50 at -90.
    /// </summary>
    [Theory]
    [InlineData(0, 70, 0, 0, 70, 0)]
    [InlineData(-15, -90, -30, 345, 270, 330)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(90, 40, 10, 90, 30, 0)]
    [InlineData(-90, 40, 10, 270, 50, 0)]
    public void EulerAnglesReadBackFrom0To360WithThePitchWithin90OfLevel(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new Vector3(readX, readY, readZ), Quaternion.FromEuler(x, y, z).ToEuler());

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenItChangesParent()
    {
        Transform parent = new SceneObject("parent").Transform;
        Transform child = parent.Owner.AddChild("child", new Vector3(0, 0, 1)).Transform;
        AssertNear(new Vector3(0, 0, 1), child.Position);

        parent.Position = new Vector3(10, 0, 0);
        parent.Euler = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2);
        // The offset (0, 0, 1) is doubled, turned to the right to give (2, 0, 0), then added to
        // (10, 0, 0).
        AssertNear(new Vector3(12, 0, 0), child.Position);

        // The world place is kept, so the parent's turn and scale move into the child's local
        // values; attaching it again takes them back out.
        child.SetParent(null);
        AssertNear(new Vector3(12, 0, 0), child.LocalPosition);
        AssertNear(new Vector3(0, 90, 0), child.LocalEuler);
        AssertNear(new Vector3(2), child.LocalScale);

        child.SetParent(parent);
        AssertNear(new Vector3(0, 0, 1), child.LocalPosition);
        AssertNear(Vector3.One, child.LocalScale);
    }

    /// <summary>
    /// Angles are compared as plain numbers, so 359.99 does not count as near 0.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected} but got {actual}.");
}
