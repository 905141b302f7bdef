namespace Windsock.Desktop;

/// <summary>
/// Keeps every texture of the scene's meshes on the device, in view or not. Those of active objects are painted side by side before
/// the frame is drawn, while those already painted are sent; those of inactive ones in the background, one after another, to be
/// ready when they are switched on.
/// </summary>
internal sealed class TexturePreparer(GpuResources resources)
{
    private readonly HashSet<Texture> neededNow = [];
    private readonly List<Texture> toSend = [];
    private Task background = Task.CompletedTask;

    /// <summary>How the painting that <see cref="PaintSoon"/> asks for is started.</summary>
    internal Action<Action> StartAhead { get; set; } = work => Task.Run(work);

    public void Prepare()
    {
        Keep(SceneAtmosphere.Current.Clouds, isActive: true);
        for (int i = 0; i < Scene.Roots.Count; i++)
        {
            KeepTree(Scene.Roots[i].Owner);
        }

        // Sending takes the main thread, painting the others, so the two overlap in the first frame of a scene.
        Task painting = neededNow.Count > 0 ? Task.Run(() => Parallel.ForEach(neededNow, TryPaint)) : Task.CompletedTask;
        try
        {
            foreach (Texture texture in toSend)
            {
                resources.Textures[texture].Bind(texture);
            }
        }
        finally
        {
            toSend.Clear();
            painting.Wait();
            neededNow.Clear();
        }
    }

    /// <summary>
    /// Starts painting what the next <see cref="Prepare"/> would paint for this object, so that it is painted while the main thread
    /// finishes its frame; that call then waits for it as usual.
    /// </summary>
    public void PaintSoon(SceneObject root)
    {
        KeepTree(root);
        foreach (Texture texture in neededNow)
        {
            // The task may start only after a frame has painted, sent and let go of the texture; painting it then would hold
            // pixels that nothing is going to send.
            GpuTexture copy = resources.Textures[texture];
            StartAhead(() =>
            {
                if (!copy.IsUpToDate(texture))
                {
                    TryPaint(texture);
                }
            });
        }

        neededNow.Clear();
        toSend.Clear();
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

    private static Task PaintInBackground(Texture texture) => Task.Run(() => TryPaint(texture));

    private void KeepTree(SceneObject owner)
    {
        foreach (Material material in owner.Get<MeshRenderer>()?.Materials ?? [])
        {
            Keep(material.MainTexture, owner.IsActiveInScene);
            Keep(material.DetailTexture, owner.IsActiveInScene);
            Keep(material.EmissionTexture, owner.IsActiveInScene);
        }

        foreach (Transform child in owner.Transform.Children)
        {
            KeepTree(child.Owner);
        }
    }

    private void Keep(Texture? texture, bool isActive)
    {
        if (texture is null or RenderTexture)
        {
            return;
        }

        GpuTexture copy = resources.Textures[texture];
        if (texture.IsPainted)
        {
            toSend.Add(texture);
        }
        else if (!copy.IsUpToDate(texture))
        {
            Paint(texture, isActive);
        }
    }

    private void Paint(Texture texture, bool isActive)
    {
        if (isActive)
        {
            neededNow.Add(texture);
        }
        else if (background.IsCompleted)
        {
            background = PaintInBackground(texture);
        }
    }
}
