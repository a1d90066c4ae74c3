/*
 * Builds shader programs from text and caches them by name, keywords and features. Get looks up
 * the variant and, on a miss, turns the keywords and features into defines, reads the file with
 * its includes, and compiles it once for each stage before linking. Failures in reading, compiling
 * or linking end in Build, which logs them and yields null, so callers must be ready to skip the
 * draw.
 */
using System.Text;
using System.Text.RegularExpressions;
using Kestrel.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Kestrel.Engine.Desktop;

/// <summary>What the renderer asks of a shader for one draw. Each field reaches the shader as a <c>#define</c>.</summary>
internal readonly record struct ShaderFeatures(int ShadowTaps, int Lamps, bool IsTextured, bool HasBlobShadow, bool HasSceneDepth);

/// <summary>
/// Compiles the files of <c>content/Shaders</c> as they are needed. One file holds both stages, told apart by <c>VERTEX</c> and
/// <c>FRAGMENT</c>; <c>varying</c> passes a value between them and <c>#include</c> takes in another file.
/// </summary>
internal sealed partial class ShaderLibrary(GL gl, string contentFolder)
{
    private const string Folder = "Shaders";

    /// <summary>
    /// Keywords are compared as text, so "A B" and "B A" make two entries with equal programs.
    /// </summary>
    private readonly Dictionary<(string Name, string Keywords, string Globals, ShaderFeatures), ShaderProgram?> _programs = [];

    /// <summary>Null, and logged once, for a shader that is missing or does not compile.</summary>
    public ShaderProgram? Get(string name, string keywords = "", ShaderFeatures features = default)
    {
        var key = (name, keywords, ShaderGlobals.Keywords.Text, features);
        // A null is stored too, which keeps a broken shader from being built again on each draw.
        if (!_programs.TryGetValue(key, out var program))
            _programs[key] = program = Build(name, Defines($"{keywords} {ShaderGlobals.Keywords.Text}", features));

        return program;
    }

    private static string Defines(string keywords, ShaderFeatures features)
    {
        // The two counts are always defined, so shaders test their value, while the flags below
        // are defined only when true and are tested for presence.
        var defines = new StringBuilder($"#define SHADOW_TAPS {features.ShadowTaps}\n#define LAMPS {features.Lamps}\n");
        defines.Append(features.IsTextured ? "#define TEXTURED\n" : "");
        defines.Append(features.HasBlobShadow ? "#define BLOB_SHADOW\n" : "");
        defines.Append(features.HasSceneDepth ? "#define SCENE_DEPTH\n" : "");
        // A keyword set both by the material and globally is defined once: "A B" with a global "B"
        // gives A and B.
        foreach (var keyword in keywords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Distinct())
            defines.Append($"#define {keyword}\n");

        return defines.ToString();
    }

    /// <summary>
    /// The directive must fill its line from the first column. The optional \r lets files with
    /// Windows line endings match.
    /// </summary>
    [GeneratedRegex("""^#include "(.+)"\r?$""", RegexOptions.Multiline)]
    private static partial Regex Include();

    private ShaderProgram? Build(string name, string defines)
    {
        try
        {
            // The #line directive restarts the numbering, so compile errors count from the top of
            // the shader file and not from the defines. Included text still shifts the lines after
            // it.
            var source = $"{defines}#line 1\n{Read($"{name}.glsl")}";
            var program = gl.CreateProgram();
            // The #version line must stay first, as GLSL demands. With these defines one "varying"
            // line becomes an output here and the matching input in the fragment stage.
            Attach(program, ShaderType.VertexShader, $"#version 330 core\n#define VERTEX\n#define varying out\n{source}");
            Attach(program, ShaderType.FragmentShader, $"#version 330 core\n#define FRAGMENT\n#define varying in\n{source}");
            gl.LinkProgram(program);
            return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
                ? new ShaderProgram(gl, program)
                : throw new InvalidDataException(gl.GetProgramInfoLog(program));
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Log.Error($"The shader '{name}' cannot be used: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Included files are expanded in turn, and every path starts from the shader folder, not from
    /// the including file. Includes must not form a circle.
    /// </summary>
    private string Read(string file) =>
        Include().Replace(File.ReadAllText(Path.Combine(contentFolder, Folder, file)), match => Read(match.Groups[1].Value));

    private void Attach(uint program, ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidDataException(gl.GetShaderInfoLog(shader));

        gl.AttachShader(program, shader);
        // OpenGL only marks the shader for deletion here and keeps it for as long as the program
        // holds it.
        gl.DeleteShader(shader);
    }
}
