namespace Windsock.Game;

/// <summary>A component that takes messages which are told apart by name alone.</summary>
public interface INamedMessageListener
{
    void OnMessage(string name);
}
