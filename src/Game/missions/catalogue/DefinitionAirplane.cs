/*
 * Holds one aircraft's catalogue record, filled one name and value at a time through SetValue.
 * Names it does not know go to the base class. Fields that the record leaves out keep their
 * defaults: an empty price, zeros and false.
 */
namespace Windsock.Game;

/// <summary>One aircraft. Its name is the id of its template, preview picture and mission files.</summary>
public sealed class DefinitionAirplane : MenuDefinition
{
    public string price = "";
    public bool downloaded;
    public float flyingAltitude;
    public AircraftPadrao airplaneType;
    public float distanceToTakeoff;
    public float turnRadius;

    public override void SetValue(string name, string value)
    {
        // Names must match exactly, including case.
        switch (name)
        {
            case "price":
                price = value;
                break;
            case "distanceToTakeoff":
                distanceToTakeoff = ParseFloat(value);
                break;
            case "turnRadius":
                turnRadius = ParseFloat(value);
                break;
            case "flyingAltitude":
                flyingAltitude = ParseFloat(value);
                break;
            case "airplaneType":
                // The catalogue gives the type as a number, and the cast does not check that the
                // enum has a member for it.
                airplaneType = (AircraftPadrao)ParseInteger(value);
                break;
            case "downloaded":
                downloaded = ParseFlag(value);
                break;
            default:
                base.SetValue(name, value);
                break;
        }
    }
}
