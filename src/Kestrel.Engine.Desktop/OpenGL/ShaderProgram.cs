/*
 * Wraps a linked program and sorts its active uniforms when it is built: vectors and floats that
 * Apply fills by lookup, samplers with a fixed texture unit each, and matrices that are set by
 * hand. For a draw the program is put in use, then Apply writes the material's values, then Set
 * adds those of the draw. Write and the matrix Set compare with the remembered value first, so
 * uniforms must not be changed behind this class's back.
 */
using Kestrel.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Kestrel.Engine.Desktop;

/// <summary>A linked shader and its inputs. It remembers their values, and tells the driver only of changes.</summary>
internal sealed unsafe class ShaderProgram
{
    /// <summary>
    /// These three units are reserved, and the other samplers get units above them.
    /// </summary>
    public const int MainTextureUnit = 0;
    public const int ShadowMapUnit = 1;
    public const int SceneDepthUnit = 2;

    private readonly GL _gl;
    /// <summary>
    /// Keyed by property id and holding every declared uniform, whereas the two lists below hold
    /// just what Apply walks through.
    /// </summary>
    private readonly Dictionary<int, Uniform> _uniforms = [];
    private readonly List<Uniform> _numbers = [];
    private readonly List<(ShaderProperty Property, int Unit)> _samplers = [];

    public ShaderProgram(GL gl, uint handle)
    {
        (_gl, Handle) = (gl, handle);
        // Uniform calls act on the program in use, so this one is switched in while it is set up.
        // The earlier one is put back because a program may be built in the middle of other
        // drawing.
        gl.GetInteger(GetPName.CurrentProgram, out var inUse);
        gl.UseProgram(handle);
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            Declare(new Uniform(name, gl.GetUniformLocation(handle, name), type));
        }

        gl.UseProgram((uint)inUse);
    }

    public uint Handle { get; }

    public bool ReadsSceneDepth { get; private set; }

    /// <summary>
    /// Takes each input from the first of the material, the renderer's values and the globals that has it, or else from the
    /// shader's own initialiser. The program must be in use, here and below.
    /// </summary>
    public void Apply(ShaderValues material, ShaderValues frame, TextureStore textures)
    {
        foreach (var uniform in _numbers)
        {
            // The chain stops at the first source that has the value. If none does, the default is
            // written, so a value from the previous material does not linger.
            var isGiven = material.TryGetVector(uniform.Property, out var value)
                || frame.TryGetVector(uniform.Property, out value)
                || ShaderGlobals.Properties.TryGetVector(uniform.Property, out value);
            Write(uniform, isGiven ? value : uniform.Default);
        }

        foreach (var (property, unit) in _samplers)
            textures.Bind(material.GetTexture(property) ?? ShaderGlobals.Properties.GetTexture(property), unit);
    }

    /// <summary>
    /// A property the shader does not declare is ignored. For a float, vec2, vec3 or vec4 the next
    /// Apply writes over what is set here.
    /// </summary>
    public void Set(ShaderProperty property, Vector4 value)
    {
        if (_uniforms.TryGetValue(property.Id, out var uniform))
            Write(uniform, value);
    }

    /// <summary>A row-vector matrix arrives as the column-vector one that GLSL expects: its rows become the columns.</summary>
    public void Set(ShaderProperty property, Matrix4x4 value)
    {
        if (!_uniforms.TryGetValue(property.Id, out var uniform) || uniform.Matrix == value)
            return;

        uniform.Matrix = value;
        if (uniform.Type == UniformType.FloatMat4)
        {
            _gl.UniformMatrix4(uniform.Location, 1, false, (float*)&value);
            return;
        }

        // For a mat3 the fourth number of each row is dropped and the rest packed into nine floats
        // in a row, since the full matrix has gaps between them.
        var rows = stackalloc Vector3[] { value.X.AsVector3(), value.Y.AsVector3(), value.Z.AsVector3() };
        _gl.UniformMatrix3(uniform.Location, 1, false, (float*)rows);
    }

    private void Declare(Uniform uniform)
    {
        _uniforms[uniform.Property.Id] = uniform;
        switch (uniform.Type)
        {
            case UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4:
                // Reads the value from the shader's initialiser right after linking. A narrower
                // type fills only its own components, and the others stay zero.
                var initial = Vector4.Zero;
                _gl.GetUniform(Handle, uniform.Location, (float*)&initial);
                uniform.Default = uniform.Value = initial;
                _numbers.Add(uniform);
                break;
            case UniformType.Sampler2DShadow:
                _gl.Uniform1(uniform.Location, ShadowMapUnit);
                break;
            // The scene depth is left out of the sampler list, so Apply does not bind it. The flag
            // tells the caller to share the depth before drawing.
            case UniformType.Sampler2D when uniform.Property.Name == "SceneDepth":
                _gl.Uniform1(uniform.Location, SceneDepthUnit);
                ReadsSceneDepth = true;
                break;
            case UniformType.Sampler2D:
                // Other samplers start at unit 3 and count all entries so far, the main texture
                // too. Noise, MainTexture and Mask in that order get 3, 0 and 5: a gap may appear,
                // but no unit is given twice.
                var unit = uniform.Property == ShaderProperty.MainTexture ? MainTextureUnit : SceneDepthUnit + 1 + _samplers.Count;
                _gl.Uniform1(uniform.Location, unit);
                _samplers.Add((uniform.Property, unit));
                break;
        }
    }

    private void Write(Uniform uniform, Vector4 value)
    {
        if (uniform.Value == value)
            return;

        uniform.Value = value;
        switch (uniform.Type)
        {
            case UniformType.Float:
                _gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                _gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }

    private sealed record Uniform(ShaderProperty Property, int Location, UniformType Type)
    {
        public Vector4 Default { get; set; }

        public Vector4 Value { get; set; }

        public Matrix4x4 Matrix { get; set; }
    }
}
