/*
 * Holds the device state that draws share. BeginView uploads a view's uniforms and notes its eye,
 * Use sets up a material with a shader variant, and DrawMesh then places and draws a mesh with the
 * program chosen last. DrawBatch does its own setup, filling one reused triangle list and
 * streaming it to the device. Use skips its work when its pair is already current; DrawBatch and
 * ClearDepth alter the same state, so they reset that pair.
 */
using Silk.NET.OpenGL;

namespace Windsock.Desktop;

/// <summary>Issues the draws: sets the device up for a material, and sends it a mesh or a batch.</summary>
internal sealed class Painter : IDisposable
{
    /// <summary>How far a depth bias of 1 pulls a surface forward: in its own depth change per pixel, and in buffer steps.</summary>
    private const float BiasSlope = 0.15f;
    private const float BiasSteps = 16;

    private static readonly Texture White = Texture.Generate("White", 1, 1, (_, _) => Color.White);
    private static readonly Material PlainBatch = new("Batch", Shading.Unlit) { Hazy = false };

    private readonly GL gl;
    private readonly GpuResources resources;
    private readonly ShaderLibrary shaders;
    private readonly Samplers samplers;
    private readonly VertexBuffers<BatchVertex> stream;
    private readonly TriangleBatch batch = new();
    private readonly uint viewBuffer;

    private Vector3 eye;
    private bool isUpsideDown;
    private ShaderProgram program = null!;
    /// <summary>
    /// Null when the device's state is not known to match any pair, which makes the next Use set
    /// everything.
    /// </summary>
    private (Material Material, ShaderVariant Variant)? current;

    public Painter(GraphicsDevice device, GpuResources resources)
    {
        gl = device.Gl;
        Batches = device.Batches;
        this.resources = resources;
        shaders = new ShaderLibrary(device);
        samplers = new Samplers(device);
        stream = new VertexBuffers<BatchVertex>(gl);
        viewBuffer = gl.GenBuffer();
        // This also binds the buffer to the general uniform target, through which BeginView fills
        // it.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.ViewBinding, viewBuffer);
        // Colours count as already multiplied by their alpha, so a fragment with alpha 0 is purely
        // added to the picture.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Depth is 1 near and 0 far, so the buffer clears to 0 and the greater value wins. Equal
        // depths pass too, letting a later draw cover an earlier one at the same depth.
        gl.DepthFunc(DepthFunction.Gequal);
        gl.ClearDepth(0);
    }

    public DrawingBatches Batches { get; }

    public DrawCounts Counts { get; set; }

    /// <summary>Set while a frame's passes are measured one by one.</summary>
    public FrameBreakdown? Breakdown { get; set; }

    /// <summary>Closes the pass being measured, if any, and opens another.</summary>
    public void Measure(FramePass pass) => Breakdown?.Open(pass, Counts);

    public void EndMeasure() => Breakdown?.Close(Counts);

    public void Finish() => gl.Finish();

    public void BeginView(in ViewUniforms view, bool upsideDown)
    {
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in view), BufferUsageARB.StreamDraw);
        eye = view.Eye.AsVector3();
        isUpsideDown = upsideDown;
        current = null;
    }

    public void ClearDepth()
    {
        // A clear obeys the depth mask, which a see-through material may have left off.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        current = null;
    }

    public void Use(Material material, ShaderVariant variant)
    {
        if (current == (material, variant))
        {
            return;
        }

        UseProgram(material, variant);
        // Has to follow UseProgram, which sets this to null.
        current = (material, variant);
        // See-through materials leave depth unwritten, so they do not block what is drawn after
        // them; soft cutouts are the exception.
        SetDepth(material, writes: !material.IsSeeThrough || material.Blend == Blend.SoftCutout);
        Switch(EnableCap.Blend, material.IsSeeThrough);
        Switch(EnableCap.CullFace, !material.TwoSided);
    }

    public void UseForShadow(Material material, int map)
    {
        bool hasHoles = material is { Blend: Blend.Cutout, MainTexture: not null };
        Use(material, new ShaderVariant("Shadow", ShaderVariant.When(hasHoles, ShaderFeatures.Textured | ShaderFeatures.Cutout)));
        // Set on every call, since Use returns early when the last caster of one map and the first
        // of the next share a material and variant.
        program.SetShadowIndex(map);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>
    /// Needs Use or UseForShadow beforehand, as the model matrix goes to the program they chose.
    /// </summary>
    public void DrawMesh(Mesh mesh, SubMesh part, in Matrix4x4 toWorld)
    {
        Place(toWorld);
        // A mirroring transform, whose determinant is negative, reverses the winding, and so does
        // an upside-down view; together they cancel out. Fronts are clockwise when neither or both
        // apply.
        gl.FrontFace((toWorld.GetDeterminant() < 0) == isUpsideDown ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        resources.Meshes[mesh].Draw(mesh, part);
        Counts = Counts.Plus(part.IndexCount);
    }

    public void DrawBatch(BatchRenderer source, Camera? camera)
    {
        batch.Clear();
        source.Fill(batch, camera);
        if (batch.Indices.IsEmpty)
        {
            return;
        }

        Material material = source.Material ?? PlainBatch;
        ShaderFeatures features = ShaderFeatures.Textured | ShaderFeatures.SeeThrough
            | ShaderVariant.When(material.Hazy, ShaderFeatures.Hazy);
        UseProgram(material, new ShaderVariant(material.Shader ?? nameof(Shading.Unlit), features));
        SetDepth(material, writes: false);
        // Has to follow SetDepth, whose choice it overrides: without a camera there is no depth to
        // test against.
        Switch(EnableCap.DepthTest, camera is not null && !material.IgnoresDepth);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        Place(batch.Placement);
        DrawRuns();
    }

    /// <summary>Makes a surface's picture the main texture of materials that have none.</summary>
    public void BindPicture(Surface picture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + TextureUnits.Main);
        gl.BindTexture(TextureTarget.Texture2D, picture.Picture);
        samplers.Bind(TextureUnits.Main, TextureWrap.Clamp, TextureFilter.Smooth);
    }

    public void Dispose()
    {
        shaders.Dispose();
        samplers.Dispose();
        stream.Dispose();
        gl.DeleteBuffer(viewBuffer);
    }

    private void DrawRuns()
    {
        stream.Fill(batch.Vertices, batch.Indices, BufferUsageARB.StreamDraw);
        ReadOnlySpan<BatchRun> runs = batch.Runs;
        for (int i = 0; i < runs.Length; i++)
        {
            // A run ends where the next begins, and the last at the end of the indices: runs
            // starting at 0 and 6 among 18 indices have 6 and 12.
            int count = (i + 1 < runs.Length ? runs[i + 1].FirstIndex : batch.Indices.Length) - runs[i].FirstIndex;
            Bind(TextureUnits.Main, runs[i].Texture ?? White);
            stream.Draw(runs[i].FirstIndex, count);
            Counts = Counts.Plus(count);
        }
    }

    private void Place(Matrix4x4 toWorld)
    {
        // Changes only this method's copy of the matrix. The projections take offsets from the
        // eye, which also stay small for things near it, however far they are from the world's
        // origin.
        toWorld.Translation -= eye;
        program.SetModel(toWorld);
    }

    private void UseProgram(Material material, ShaderVariant variant)
    {
        // Stays null after DrawBatch, which sets blending, culling and depth for itself, so that
        // the next Use starts afresh.
        current = null;
        program = shaders[variant];
        program.Use();
        program.SetValues(material);
        Bind(TextureUnits.Main, material.MainTexture);
        Bind(TextureUnits.Detail, material.DetailTexture);
        Bind(TextureUnits.Emission, material.EmissionTexture);
        for (int i = 0; i < program.NamedTextures.Count; i++)
        {
            // White stands in for a missing picture; otherwise the sampler would read whatever the
            // unit held before.
            Bind(TextureUnits.FirstNamed + i, material.GetTexture(program.NamedTextures[i]) ?? White);
        }
    }

    private void SetDepth(Material material, bool writes)
    {
        Switch(EnableCap.DepthTest, !material.IgnoresDepth);
        gl.DepthMask(writes);
        Switch(EnableCap.PolygonOffsetFill, material.DepthBias != 0);
        // Positive offsets raise the depth, which here means nearer: a bias of 2 gives 0.3 and 32.
        gl.PolygonOffset(material.DepthBias * BiasSlope, material.DepthBias * BiasSteps);
    }

    private void Bind(int unit, Texture? texture)
    {
        // Leaving the unit alone is what lets a picture from BindPicture survive a material
        // without a main texture.
        if (texture is null)
        {
            return;
        }

        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        samplers.Bind((uint)unit, texture.Wrap, texture.Filter);
        if (texture is RenderTexture target)
        {
            gl.BindTexture(TextureTarget.Texture2D, resources.Surfaces[target].Picture);
        }
        else
        {
            resources.Textures[texture].Bind(texture);
        }
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
