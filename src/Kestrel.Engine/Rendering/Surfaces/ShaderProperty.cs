namespace Kestrel.Engine.Rendering;

/// <summary>The name of a shader's input. A text converts to one; keep it in a static field where it is used every frame.</summary>
public readonly record struct ShaderProperty
{
    // Never reset: properties held in static fields outlive a boot.
    private static readonly Dictionary<string, int> Ids = new() { [""] = 0 };
    private static readonly List<string> Names = [""];

    public ShaderProperty(string name)
    {
        if (Ids.TryAdd(name, Names.Count))
            Names.Add(name);

        Id = Ids[name];
    }

    public static ShaderProperty Color { get; } = new("_Color");

    public static ShaderProperty MainTexture { get; } = new("_MainTex");

    public int Id { get; }

    public string Name => Names[Id];

    public static implicit operator ShaderProperty(string name) => new(name);

    public override string ToString() => Name;
}
