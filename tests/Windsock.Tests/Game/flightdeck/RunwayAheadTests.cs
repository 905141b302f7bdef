using Windsock.Content.Hud;
using Windsock.Content.Locations;

namespace Windsock.Tests;

/// <summary>
/// The way down leads to the runway when it is near and ahead and runs the way the airplane flies, from either end, with a
/// little bank toward its centre line when off it, while enough of it is left to come down onto; elsewhere it is left to the clear ground ahead.
/// </summary>
public sealed class RunwayAheadTests
{
    private const float Heading = 70;

    [Theory]
    [InlineData(-1000, 0, 0, "Land on the runway ahead", null)]
    [InlineData(-1000, 150, 0, "Land on the runway ahead", "A little left: tap Left")]
    [InlineData(-1000, -150, 0, "Land on the runway ahead", "A little right: tap Right")]
    [InlineData(0, 0, 0, "Land on the runway ahead", null)]
    [InlineData(200, 0, 0, null, null)]
    [InlineData(1300, 0, 180, "Land on the runway ahead", null)]
    [InlineData(300, 0, 180, "Land on the runway ahead", null)]
    [InlineData(-1000, 0, 90, null, null)]
    [InlineData(-1000, 600, 0, null, null)]
    [InlineData(-4000, 0, 0, null, null)]
    [InlineData(700, 0, 0, null, null)]
    public void TheRunwayIsNamedWhenItIsNearAndAhead(float along, float aside, float turned, string? title, string? detail)
    {
        Vector3 line = Quaternion.FromEuler(0, Heading, 0).Rotate(Vector3.Forward);
        Vector3 right = Vector3.Normalize(new Vector3(line.Z, 0, -line.X));
        Vector3 start = new(300, 0, -200);
        Vector3 position = start + (line * along) + (right * aside) + (Vector3.Up * 60);
        Vector3 velocity = (Quaternion.FromEuler(0, Heading + turned, 0).Rotate(Vector3.Forward) * 40) + (Vector3.Down * 2);

        Prompt? prompt = RunwayAhead.Landing(position, velocity, start, Heading, bank: 0, Prompt.Descend.InAirplane);

        Assert.Equal(title, prompt?.Title);
        if (prompt is not null)
        {
            Assert.Equal(detail ?? Prompt.Descend.InAirplane, prompt.InAirplane);
        }
    }
}
