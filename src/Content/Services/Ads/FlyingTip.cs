namespace Windsock.Content.Services;

/// <summary>A piece of advice. The title is shown only where there is room for it.</summary>
internal sealed record FlyingTip(string Text, string Title = "", TipFor For = TipFor.Any)
{
    public bool Suits(bool isRotorcraft) => For == TipFor.Any || (For == TipFor.Rotorcraft) == isRotorcraft;
}
