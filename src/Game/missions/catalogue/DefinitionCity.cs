namespace Windsock.Game;

/// <summary>One location. Its name is the id of its environment template.</summary>
public sealed class DefinitionCity : MenuDefinition
{
    public string price = "";

    public override void SetValue(string name, string value)
    {
        if (name == "price")
        {
            price = value;
        }
        else
        {
            base.SetValue(name, value);
        }
    }
}
