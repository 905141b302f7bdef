namespace Windsock.Desktop;

/// <summary>Paints a scene's new textures side by side on all processors, in place of one after another as each comes into view.</summary>
internal sealed class TexturePreparer
{
    private readonly HashSet<Texture> waiting = [];

    public void PaintNewTextures()
    {
        Note(SceneAtmosphere.Current.Clouds);
        foreach (MeshRenderer renderer in Scene.Active<MeshRenderer>())
        {
            foreach (Material material in renderer.Materials)
            {
                Note(material.MainTexture);
                Note(material.DetailTexture);
                Note(material.EmissionTexture);
            }
        }

        if (waiting.Count > 0)
        {
            Parallel.ForEach(waiting, TryPaint);
            waiting.Clear();
        }
    }

    private static void TryPaint(Texture texture)
    {
        try
        {
            _ = texture.Pixels;
        }
        catch (Exception)
        {
            // Drawing meets the same fault on the main thread, and logs it with the component that it spoils.
        }
    }

    private void Note(Texture? texture)
    {
        if (texture is { IsPainted: false } and not RenderTexture)
        {
            waiting.Add(texture);
        }
    }
}
