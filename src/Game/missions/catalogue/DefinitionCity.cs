namespace Windsock.Game;

/// <summary>One location. Its name is the id of its environment template.</summary>
public sealed class DefinitionCity : MenuDefinition
{
    public string price = "";

    public override void SetValue(string name, string value)
    {
        switch (name)
        {
            case "price": price = value; break;
            default: base.SetValue(name, value); break;
        }
    }
}
