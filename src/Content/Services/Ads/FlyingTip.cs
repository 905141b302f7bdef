namespace Windsock.Content.Services;

/// <summary>A piece of advice. The title is shown only where there is room for it. Some are true only of an aircraft still flying.</summary>
internal sealed record FlyingTip(string Text, string Title = "", TipFor For = TipFor.Any, bool NotOfAWreck = false)
{
    public bool Suits(bool isRotorcraft, bool isWrecked = false) =>
        (For == TipFor.Any || (For == TipFor.Rotorcraft) == isRotorcraft) && !(NotOfAWreck && isWrecked);
}
