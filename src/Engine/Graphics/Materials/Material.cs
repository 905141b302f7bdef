namespace Windsock.Engine;

/// <summary>The look of a surface. Colours are sRGB.</summary>
public sealed class Material(string name, Shading shading = Shading.Lit)
{
    private const string CopySuffix = " (Instance)";

    private Dictionary<string, Vector4>? values;
    private Dictionary<string, Texture?>? textures;
    private WeakReference<object>? owner;

    public string Name { get; set; } = name;

    public Shading Shading { get; set; } = shading;

    /// <summary>Names a shader file to use in place of the shading's own. It reads this material's named values and textures.</summary>
    public string? Shader { get; set; }

    public Blend Blend { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>A second factor on the colour.</summary>
    public Color Tint { get; set; } = Color.White;

    public Texture? MainTexture { get; set; }

    /// <summary>From 0, no highlight, to 1, a small bright one.</summary>
    public float Gloss { get; set; } = shading == Shading.Glass ? 0.9f : 0;

    /// <summary>From 0, paint, to 1, bare metal that mirrors its surroundings in its own colour.</summary>
    public float Metal { get; set; }

    /// <summary>How strongly the sky shows in the surface, mostly at grazing angles: about 0.5 for paint, 1 for glass and water.</summary>
    public float Reflection { get; set; } = shading == Shading.Glass ? 1 : 0;

    /// <summary>Light that the surface gives off.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Multiplies <see cref="Emission"/>: lit windows, or a planet's towns by night.</summary>
    public Texture? EmissionTexture { get; set; }

    /// <summary>For ground: a repeating picture in which mid grey leaves the colour as it is.</summary>
    public Texture? DetailTexture { get; set; }

    /// <summary>For ground: the world size of one detail tile, near by (x) and for the broad patches seen from the air (y).</summary>
    public Vector2 DetailSizes { get; set; } = new(14, 310);

    public bool TwoSided { get; set; }

    /// <summary>Whether the surface fades into the distance.</summary>
    public bool Hazy { get; set; } = true;

    /// <summary>Whether the surface shows through whatever stands in front of it.</summary>
    public bool IgnoresDepth { get; set; }

    /// <summary>Lower orders are drawn first, among the opaque and among the see-through; distance decides within an order.</summary>
    public int DrawOrder { get; set; }

    /// <summary>Of surfaces in one plane the higher bias shows, without flicker: ground 0, runway 1, markings 2, shadows 3.</summary>
    public int DepthBias { get; set; }

    public bool IsSeeThrough => Blend is Blend.Alpha or Blend.SoftCutout || Shading is Shading.Glass or Shading.Additive or Shading.Halo;

    internal bool IsOwned => owner is not null;

    public Color GetColor(string property) => property switch
    {
        MaterialProperty.Color => Color,
        MaterialProperty.Tint => Tint,
        MaterialProperty.Emission => Emission,
        _ => GetVector(property) is { } value ? new Color(value.X, value.Y, value.Z, value.W) : Color.White,
    };

    public void SetColor(string property, Color color)
    {
        switch (property)
        {
            case MaterialProperty.Color:
                Color = color;
                break;
            case MaterialProperty.Tint:
                Tint = color;
                break;
            case MaterialProperty.Emission:
                Emission = color;
                break;
            default:
                SetVector(property, new Vector4(color.R, color.G, color.B, color.A));
                break;
        }
    }

    /// <summary>A named number. Those that the shadings read are factors, so one that was never set reads as 1.</summary>
    public float GetFloat(string property) => GetVector(property)?.X ?? 1;

    public void SetFloat(string property, float value) => SetVector(property, new Vector4(value));

    public Vector4? GetVector(string property) => values is not null && values.TryGetValue(property, out Vector4 value) ? value : null;

    public void SetVector(string property, Vector4 value) => (values ??= [])[property] = value;

    public Texture? GetTexture(string property) => textures?.GetValueOrDefault(property);

    public void SetTexture(string property, Texture? texture) => (textures ??= [])[property] = texture;

    public Material Copy(string name)
    {
        var copy = (Material)MemberwiseClone();
        copy.Name = name;
        copy.values = values is null ? null : new(values);
        copy.textures = textures is null ? null : new(textures);
        copy.owner = null;
        return copy;
    }

    internal bool BelongsTo(object renderer) => owner is not null && owner.TryGetTarget(out object? target) && target == renderer;

    internal Material CopyFor(object renderer)
    {
        Material copy = Copy(IsOwned ? Name : Name + CopySuffix);
        copy.owner = new WeakReference<object>(renderer);
        return copy;
    }
}
