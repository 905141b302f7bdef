/*
 * Holds the radio talk with the tower by answering the calls on the first strip of the ATC panel,
 * from take-off clearance to departure and for a landing. SwitchOn must come before Answer, which
 * waits for a call, clicks it and returns its text. Other tests hand the panel a message directly,
 * or build a panel with too few strips.
 */
namespace Windsock.Tests;

public sealed class AirTrafficControlTests : FlightDeckTest
{
    private static HUDATC Atc => Scene.Require<HUDATC>();

    private static bool IsCalling => Atc.atcButton[0].Owner.Active;

    private static string Message => Atc.atcButton[0].GetInChildren<UiText>()!.Text;

    [Fact]
    public void TheTowerClearsTheTakeOffAndHandsTheClimbOver()
    {
        Pilot pilot = Start();
        SwitchOn();
        Assert.Equal("Ask for take off clearance", Answer());
        Assert.Contains(" cleared to takeoff runway 07 ", Answer());

        Game.RunUntil(() => Clock.Now > 90, 90);
        Assert.True(pilot.TakeOff());
        pilot.Interrupt = () => IsCalling;
        pilot.Settle(1000, 70);
        pilot.Hands.LetGo();
        Assert.EndsWith(" contact Beijing departure at 127.6", Answer());
        Assert.EndsWith(" annouce takeoff", Answer());
        Assert.Matches(@" runway is heading \d\d\. Proceed", Answer());
    }

    [Theory]
    [InlineData(Trainer)]
    [InlineData(Rotorcraft)]
    public void NearTheFinalPositionTheLandingIsClearedOnceAlsoAfterAReset(string aircraft)
    {
        Start(aircraft);
        Game.Run(1.5f);
        TapAndWait(Key.Space);
        // Puts the final position near the aircraft, so that the landing is cleared without a
        // flight. It is set after the reset and before the panel is switched on.
        Atc.finalPosition = Vector3.Forward * 4000;
        SwitchOn();

        Assert.EndsWith(" cleared to land at runway", Answer());
        Assert.False(Game.RunUntil(() => IsCalling, 130));
    }

    [Fact]
    public void ACongratulationLeavesByItself()
    {
        Start();
        Atc.setDialogMissionComplete(HUDATC.ATC_DIALOG_MISSION_COMPLETED, "Well done", "");
        // The message is still there after 10.5 seconds and must be gone by 12, without a click.
        Game.Run(10.5f);
        Assert.Equal((true, "Well done"), (IsCalling, Message));
        Game.Run(1.5f);
        Assert.False(IsCalling);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void APanelWithoutBothStripsDoesNothing(int strips)
    {
        Start();
        // Keeps none or one of the strips for a second panel. With none, the last check has
        // nothing to look at and the case asks only that no call throws.
        UiRect[] kept = Atc.atcButton[..strips];
        var panel = Atc.Owner.AddChild("Short").Add(new HUDATC { atcButton = kept, canvasScaler = Atc.canvasScaler });
        Game.Run(1.5f);

        panel.atcOnOff();
        panel.setDialogMissionComplete(HUDATC.ATC_DIALOG_MISSION_COMPLETED, "Well done", "");
        Game.Run(4);
        Assert.All(kept, strip => Assert.False(strip.Owner.Active));
    }

    private void SwitchOn()
    {
        OpenPanel("Comms");
        Game.Click("ATC");
        Game.Click("TabComms");
    }

    private string Answer()
    {
        Game.ClickWhenReady("btnAtc1");
        // Read before the extra second runs, as by then the strip may be hidden or carry the next
        // call.
        string said = Message;
        Game.Run(1);
        return said;
    }
}
