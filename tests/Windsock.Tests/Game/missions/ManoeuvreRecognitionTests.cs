namespace Windsock.Tests;

public sealed class ManoeuvreRecognitionTests
{
    // A flight is a string of samples, each the controls held while the aircraft turns on by 15 degrees:
    // u pull, d push, r roll, b pull and roll, n neither.
    [Theory]
    [InlineData("uuuuuuuuuuuuuuuuuuuuuuuu", "Loop")]
    [InlineData("rrrrrrrrrrrrrrrrrrrrrrrr", "Roll")]
    // The 21st sample, at 307 degrees, is the first with the wings within 60 degrees of level again.
    [InlineData("rrrrrrrrrrrrrrrrrrrrr", "Roll")]
    [InlineData("rrrrrrrrrrrrrrrrrrrr", "")]
    [InlineData("bbbbbbbbbbbbbbbbbbbbbbbb", "Barrel Roll")]
    [InlineData("rrrrrrrrrrrrdddddddddddddddddddddd", "Outside Loop")]
    [InlineData("uuuuuuubbbbbbbbbbbbbbbbb", "Immelman")]
    [InlineData("uuuuuuuuuuubbbbbbbbbbbbb", "Half Cuban")]
    [InlineData("uuuuuuuuuuubbbbbbbbbbbbbuuuuuuuuuuubbbbbbbb", "Half Cuban, Cuban Eight")]
    [InlineData("uuuuuuuuunnnnnuuuuuuuuuu", "Loop")]
    [InlineData("uuuuuuuuunnnnnnuuuuuuuuu", "")]
    [InlineData("rrrrrrrrrrnrrrrrrrrrrrrr", "")]
    public void ControlsHeldThroughTheSectorsMakeAManoeuvre(string flight, string expected)
    {
        Manouver[] recognisers = ManouverTable.Create();
        List<string> completed = [];
        int sector = 0;
        for (int i = 0; i < flight.Length; i++)
        {
            sector = Movement.NextSector(sector, MathF.Cos((7 + 15 * i) * Maths.DegreesToRadians));
            int pitch = Movement.PitchState(flight[i] switch { 'u' or 'b' => 0.4f, 'd' => -1, _ => 0.39f });
            int roll = Movement.RollState(flight[i] is 'r' or 'b' ? -1 : 0);
            completed.AddRange(recognisers.Where(each => each.Follow(pitch, roll, sector)).Select(each => each.name));
        }

        Assert.Equal(expected, string.Join(", ", completed));
    }

    [Fact]
    public void JumpingOverASectorStartsTheCountAgain() =>
        Assert.Equal(Movement.LOOP_0_60, Movement.NextSector(Movement.LOOP_60_90, -0.9f));
}
