/*
 * Shows every item of the strip, as IsItemVisible ignores the index.
 */
namespace Windsock.Game;

public sealed class MenuContainerMissions : ItemStrip
{
    public override bool IsItemVisible(int index) => true;

    public void SelectMission(DefinitionMission mission) { }
}
