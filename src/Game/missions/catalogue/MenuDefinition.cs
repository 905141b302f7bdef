namespace Windsock.Game;

/// <summary>A catalogue record with the keys that every kind shares.</summary>
public abstract class MenuDefinition : ObjectDefinition
{
    public string name = "";
    public string displayName = "";

    /// <summary>The record's place in its list, ascending.</summary>
    public int menuOrder;

    public bool owned;

    public override void SetValue(string name, string value)
    {
        switch (name)
        {
            case "name":
                this.name = value;
                break;
            case "displayName":
                displayName = value;
                break;
            case "menuOrder":
                menuOrder = ParseInteger(value);
                break;
            case "owned":
                owned = ParseFlag(value);
                break;
            default:
                throw Unexpected(name);
        }
    }
}
