/*
 * Turns a YAML node into a material in two passes. Fixed keys set the shader and render state
 * first, with defaults where they are absent. The remaining keys then become shader properties,
 * checked against the underscore words that InputsOf finds in the shader's source. An unknown key
 * or shader throws and lists the valid names.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Engine.Rendering;

/// <summary>Reads a material: its shader, how it blends, and the shader's inputs, whose names start with an underscore.</summary>
internal sealed class MaterialImporter : Importer<Material>
{
    /// <summary>
    /// Import treats a key missing from this list as a shader input, so a new setting must be added
    /// here too.
    /// </summary>
    private static readonly string[] Keys = ["shader", "blend", "twoSided", "testsDepth", "queue", "keywords"];

    public override string Extension => ".material.yaml";

    public override string CollectionExtension => ".materials.yaml";

    protected override Material Import(ImportContext context)
    {
        var (node, reader) = (context.Node, context.Reader);
        var material = new Material(reader.Read(node, "shader", Material.StandardShader))
        {
            Blend = reader.Read(node, "blend", BlendMode.Solid),
            IsTwoSided = reader.Read(node, "twoSided", false),
            TestsDepth = reader.Read(node, "testsDepth", true),
        };
        if (node["queue"] is { } queue)
            material.RenderQueue = queue.AsInt();

        foreach (var keyword in node["keywords"]?.OneOrMany ?? [])
            material.Keywords.Enable(keyword.Text);

        var inputs = InputsOf(material.Shader, node["shader"] ?? node);
        foreach (var entry in node.Entries.Where(entry => !Keys.Contains(entry.Key)))
        {
            // Without a list of inputs the left side is null and the prefix decides: _Tint passes,
            // Tint throws.
            if (!inputs?.Contains(entry.Key) ?? !entry.Key.StartsWith('_'))
                throw entry.KeyNode.Unknown("key", entry.Key, [.. Keys, .. inputs ?? []]);

            // Numbers are tried first, so the Tex suffix only decides between a texture and a
            // colour.
            if (entry.Value.TryFloat(out var number))
                material.Properties.Set(entry.Key, number);
            else if (entry.Key.EndsWith("Tex", StringComparison.Ordinal))
                material.Properties.Set(entry.Key, reader.Read<Texture>(entry.Value));
            else
                material.Properties.Set(entry.Key, Palette.Read(entry.Value));
        }

        return material;
    }

    /// <summary>The inputs that a shader's file mentions. Null for content that has no shaders to go by.</summary>
    private static List<string>? InputsOf(string shader, ContentNode place)
    {
        const string Folder = "Shaders/";
        if (Assets.FindFile($"{Folder}{shader}.glsl") is { } file)
            return [.. file.ReadText().Split([' ', '\n', ';', ',', '.', '(', ')']).Where(word => word.StartsWith('_')).Distinct()];

        // Keeps files directly in the folder: the last slash of Shaders/a.glsl is at 7, below the
        // length 8, but that of Shaders/b/a.glsl is at 9.
        var shaders = Assets.Files
            .Where(other => other.Path.StartsWith(Folder, StringComparison.Ordinal) && other.Path.LastIndexOf('/') < Folder.Length)
            .Select(other => Path.GetFileNameWithoutExtension(other.Path))
            .ToList();
        return shaders.Count == 0 ? null : throw place.Unknown("shader", shader, shaders);
    }
}
