namespace Windsock.Rig;

/// <summary>One run of a freshly started game, in which any number of pictures are shot.</summary>
/// <param name="Name">The start of its pictures' file names; a slash makes a folder.</param>
public sealed record Take(string Name, Action<Studio> Shoot)
{
    /// <summary>Whether the text is part of this take's name, or names one of its pictures.</summary>
    public bool Matches(string text) =>
        Name.Contains(text, StringComparison.OrdinalIgnoreCase)
        || text.StartsWith(Name + Studio.Separator, StringComparison.OrdinalIgnoreCase);
}
