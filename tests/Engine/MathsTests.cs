/*
 * Pins down the conventions of the rotation maths: angles in degrees, yaw from forward towards
 * right, and defined answers where a direction has no length or runs along the up vector.
 */
namespace Fernhallow.Tests;

public class MathsTests
{
    /// <summary>
    /// Negative angles come back a turn higher, -30 as 330. A pitch of 120 goes over the top, so it
    /// reads as 180 - 120 = 60 with yaw and roll both at 180.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(-30, -45, 10, 330, 315, 10)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    public void EulerAnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.Equal(0, Vector3.Distance(new(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles), 0.05f);

    [Fact]
    public void AQuarterYawTurnsForwardIntoRight()
    {
        Assert.Equal(0, Vector3.Distance(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward), 1e-5f);
        Assert.Equal(90, Quaternion.Look(Vector3.Right).EulerAngles.Y, 1e-3f);
    }

    [Fact]
    public void DegenerateDirectionsGiveUsableResults()
    {
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        foreach (var direction in new[] { Vector3.Up, Vector3.Down, Vector3.Back })
        {
            // Up along the direction itself, or of no length, leaves the roll open, but forward
            // must still land on the direction.
            Assert.Equal(0, Vector3.Distance(direction, Quaternion.Look(direction, direction) * Vector3.Forward), 1e-5f);
            Assert.Equal(0, Vector3.Distance(direction, Quaternion.Look(direction, Vector3.Zero) * Vector3.Forward), 1e-5f);
        }
    }
}
