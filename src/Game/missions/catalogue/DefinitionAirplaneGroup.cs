namespace Windsock.Game;

/// <summary>One aircraft group of the hangar. Its name, lower-cased, names the group's aircraft catalogue.</summary>
public sealed class DefinitionAirplaneGroup : MenuDefinition
{
    public float price;

    public override void SetValue(string name, string value)
    {
        if (name == "price")
        {
            price = ParseFloat(value);
        }
        else
        {
            base.SetValue(name, value);
        }
    }
}
