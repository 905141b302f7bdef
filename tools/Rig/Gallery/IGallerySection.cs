namespace Windsock.Rig;

/// <summary>A family of pictures for <c>./rig gallery</c>.</summary>
public interface IGallerySection
{
    IEnumerable<Take> Takes();
}
