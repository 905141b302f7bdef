/*
 * Wraps one linked program and uploads what changes between materials and draws. The constructor
 * looks up the uniforms once and ties each sampler to a fixed texture unit; after that, SetValues
 * serves a material and SetModel a single draw. The setters act on whichever program the device is
 * using, so Use has to come before them.
 */
using Silk.NET.OpenGL;

namespace Windsock.Desktop;

/// <summary>A linked shader and the places of its uniforms. Those named with a leading underscore are a material's properties.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    public const uint ViewBinding = 0;

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// These fields are looked up by their own names, so renaming one means renaming the uniform in
    /// the shaders as well.
    /// </summary>
    private readonly int model;
    private readonly int normalModel;
    private readonly int materialColor;
    private readonly int finish;
    private readonly int emission;
    private readonly int detailSizes;
    private readonly int shadowIndex;
    private readonly List<(string Name, int Location, UniformType Type)> namedValues = [];

    public ShaderProgram(GL gl, uint handle)
    {
        this.gl = gl;
        this.handle = handle;
        model = Find(nameof(model));
        normalModel = Find(nameof(normalModel));
        materialColor = Find(nameof(materialColor));
        finish = Find(nameof(finish));
        emission = Find(nameof(emission));
        detailSizes = Find(nameof(detailSizes));
        shadowIndex = Find(nameof(shadowIndex));

        // Sampler units are set on the program in use, so this has to come before them.
        Use();
        gl.UniformBlockBinding(handle, gl.GetUniformBlockIndex(handle, "View"), ViewBinding);
        // A variant without this sampler gives location -1, which the device silently ignores; the
        // same goes for the other uniforms set by location.
        gl.Uniform1(Find("mainTexture"), TextureUnits.Main);
        gl.Uniform1(Find("detailTexture"), TextureUnits.Detail);
        gl.Uniform1(Find("emissionTexture"), TextureUnits.Emission);
        gl.Uniform1(Find("shadowMap"), TextureUnits.Shadow);
        FindNamedProperties();
    }

    /// <summary>In the order of their units, from <see cref="TextureUnits.FirstNamed"/>.</summary>
    public List<string> NamedTextures { get; } = [];

    public void Use() => gl.UseProgram(handle);

    public void SetShadowIndex(int index) => gl.Uniform1(shadowIndex, index);

    public void SetModel(Matrix4x4 toEyeOffset)
    {
        // Sent without transposing: the rows of this row-vector matrix arrive as the columns that
        // a shader multiplying column vectors needs. The parameter is a copy on the stack, so its
        // address can be taken without pinning.
        gl.UniformMatrix4(model, 1, false, (float*)&toEyeOffset);
        // Spares the cross products for shaders that do not use normals.
        if (normalModel >= 0)
        {
            Matrix4x4 normals = NormalMatrixOf(toEyeOffset);
            gl.UniformMatrix4(normalModel, 1, false, (float*)&normals);
        }
    }

    public void SetValues(Material material)
    {
        Color glow = material.Emission * material.GetFloat(MaterialProperty.Lights);
        gl.Uniform4(materialColor, (material.Color * material.Tint).ToVector());
        gl.Uniform4(finish, material.Gloss, material.Metal, material.Reflection, material.Hazy ? 1 : 0);
        // W is 0 for additive materials and 1 for others, so the shader can tell them apart
        // without a variant.
        gl.Uniform4(emission, glow.R, glow.G, glow.B, material.Shading == Shading.Additive ? 0 : 1);
        gl.Uniform2(detailSizes, material.DetailSizes);
        foreach ((string name, int location, UniformType type) in namedValues)
        {
            SetValue(location, type, material.GetColor(name).ToVector());
        }
    }

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>The inverse transpose up to a positive factor, which also serves for a mesh that is scaled flat.</summary>
    private static Matrix4x4 NormalMatrixOf(in Matrix4x4 matrix)
    {
        (Vector3 x, Vector3 y, Vector3 z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        // Cross products of the rows equal the inverse transpose times the determinant. A scale of
        // (2, 3, 1) gives (3, 2, 6), which is 6 times (1/2, 1/3, 1); flattened to (2, 3, 0) it
        // still gives (0, 0, 6), where an inverse would not exist.
        Matrix4x4 cofactors = Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4(), Vector3.Cross(z, x).AsVector4(), Vector3.Cross(x, y).AsVector4(), Vector4.UnitW);
        // A mirroring matrix makes that factor negative, which would turn the normals round.
        return matrix.GetDeterminant() < 0 ? -cofactors : cofactors;
    }

    private int Find(string name) => gl.GetUniformLocation(handle, name);

    private void FindNamedProperties()
    {
        for (uint index = 0; index < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); index++)
        {
            string name = gl.GetActiveUniform(handle, index, out _, out UniformType type);
            if (name.StartsWith('_') && type == UniformType.Sampler2D)
            {
                // The count is read before the name is added, so a texture's place in the list
                // equals its offset from the first named unit; the painter binds by that rule.
                gl.Uniform1(Find(name), TextureUnits.FirstNamed + NamedTextures.Count);
                NamedTextures.Add(name);
            }
            else if (name.StartsWith('_'))
            {
                namedValues.Add((name, Find(name), type));
            }
        }
    }

    /// <summary>
    /// Narrower uniforms take the leading components, so a float gets X alone. The call has to
    /// match the uniform's declared size, or the device rejects it.
    /// </summary>
    private void SetValue(int location, UniformType type, Vector4 value)
    {
        switch (type)
        {
            case UniformType.Float:
                gl.Uniform1(location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(location, value.AsVector2());
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(location, value.AsVector3());
                break;
            default:
                gl.Uniform4(location, value);
                break;
        }
    }
}
