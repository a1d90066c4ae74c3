namespace Kestrel.Engine.Rendering;

/// <summary>A shader, named by its file in <c>content/Shaders</c>, and the values it is given.</summary>
public sealed class Material(string shader = Material.StandardShader) : EngineObject
{
    public const string StandardShader = "Standard";
    public const string UnlitShader = "Unlit";
    public const int SolidQueue = 2000;
    public const int TransparentQueue = 3000;

    private static Material? _default;
    private static Material? _defaultUnlit;
    private int? _renderQueue;

    /// <summary>Lit and solid, in the mesh's own colours.</summary>
    public static Material Default => _default.IsAlive() ? _default : _default = new Material { Name = "Default" };

    /// <summary>Unlit, see-through and seen from both sides.</summary>
    public static Material DefaultUnlit => _defaultUnlit.IsAlive()
        ? _defaultUnlit
        : _defaultUnlit = new Material(UnlitShader) { Name = "Default Unlit", Blend = BlendMode.Alpha, IsTwoSided = true };

    public string Shader { get; } = shader;

    public ShaderValues Properties { get; } = new();

    public ShaderKeywords Keywords { get; } = new();

    public BlendMode Blend { get; set; }

    public bool IsTwoSided { get; set; }

    /// <summary>Off, it is drawn over whatever stands in front of it.</summary>
    public bool TestsDepth { get; set; } = true;

    /// <summary>Lower queues are drawn first. From <see cref="TransparentQueue"/> on a material is see-through.</summary>
    public int RenderQueue
    {
        get => _renderQueue ?? (Blend == BlendMode.Solid ? SolidQueue : TransparentQueue);
        set => _renderQueue = value;
    }

    public bool IsTransparent => Blend != BlendMode.Solid || RenderQueue >= TransparentQueue;

    public Color Color
    {
        get => Properties.GetColor(ShaderProperty.Color);
        set => Properties.Set(ShaderProperty.Color, value);
    }

    public Texture? MainTexture
    {
        get => Properties.GetTexture(ShaderProperty.MainTexture);
        set => Properties.Set(ShaderProperty.MainTexture, value);
    }

    public Material Copy()
    {
        var copy = new Material(Shader)
        {
            Name = $"{Name} (Instance)",
            Blend = Blend,
            IsTwoSided = IsTwoSided,
            TestsDepth = TestsDepth,
            _renderQueue = _renderQueue,
        };
        copy.Properties.CopyFrom(Properties);
        copy.Keywords.CopyFrom(Keywords);
        return copy;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _default = _defaultUnlit = null;
}

/// <summary>How a surface meets what is already drawn behind it.</summary>
public enum BlendMode
{
    Solid,
    Alpha,
    Additive,
}
