namespace Windsock.Engine;

/// <summary>
/// Hears of solid touches on the collider's object and on its body's object. A body touches another collider once,
/// however many of its own colliders rest on it.
/// </summary>
public interface IContactListener
{
    void OnContactBegan(Contact contact);

    void OnContactEnded(Contact contact)
    {
    }
}
