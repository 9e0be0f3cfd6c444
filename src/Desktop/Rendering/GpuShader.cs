/*
 * Compiles a vertex and a fragment source into one program and fills its uniforms from what those
 * sources declare. The constructor lists the declarations by regular expression, and Use walks
 * that list before a draw, choosing each value by the uniform's type and name from the call, the
 * pass or the material. A uniform renamed in a shader must therefore be renamed here or in the
 * material too. Use leaves the program and textures bound for the draw that follows.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace IronCup.Desktop;

/// <summary>
/// A compiled shader pair. Every uniform that it declares is written for every call, so none is left over.
/// </summary>
internal sealed unsafe partial class GpuShader
{
    private readonly uint _program;
    private readonly Uniform[] _uniforms;

    public GpuShader(string name, bool isMasked)
    {
        var (vertex, fragment) = (Read($"{name}.vert", isMasked), Read($"{name}.frag", isMasked));
        var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        // Raylib falls back to its default shader when compiling fails, so that id counts as a
        // failure too.
        if (!Raylib.IsShaderValid(shader) || shader.Id == Gl.GetShaderIdDefault())
            Log.Error($"The shader \"{name}\" does not compile; the warnings before this say why.");
        _program = shader.Id;
        // A uniform declared in both sources yields two equal records, which Distinct merges. A
        // negative location means that the linked program does not use the uniform.
        _uniforms = [.. Declaration().Matches(vertex + fragment)
            .Select(match => new Uniform(
                match.Groups["name"].Value, match.Groups["type"].Value, match.Groups["array"].Success,
                Raylib.GetShaderLocation(shader, match.Groups["name"].Value)))
            .Where(uniform => uniform.Location >= 0)
            .Distinct()];
    }

    public void Use(in DrawCall call, RenderPass pass, in Matrix4x4 viewProjection, Vector2 size, GpuTextures textures)
    {
        Gl.EnableShader(_program);
        var slot = 0;
        foreach (var uniform in _uniforms)
        {
            // The order of cases matters: uBones is an array as well, and the general array case
            // would look for it in the material.
            switch (uniform)
            {
                case { Type: "mat4" }:
                    // System.Numerics multiplies row vectors, so the matrix is transposed for
                    // column vectors. A mat4 with a name other than uModel receives the view
                    // projection.
                    Gl.SetUniformMatrix(
                        uniform.Location, Matrix4x4.Transpose(uniform.Name == "uModel" ? call.Model : viewProjection));
                    break;
                case { Type: "sampler2D" }:
                    Gl.ActiveTextureSlot(slot);
                    Gl.EnableTexture(textures.IdOf(TextureFor(uniform.Name, call) ?? Texture.White));
                    // Samplers take units 0, 1, 2 and so on in list order. GpuRenderer.FilterEdges
                    // rebinds unit 0 afterwards, so counting must start there.
                    Set(uniform, new Vector4(slot++));
                    break;
                case { Name: "uBones" }:
                    // Here the call's range counts bone rows, whereas for streamed triangles the
                    // same two members count vertices.
                    Set(uniform, CollectionsMarshal.AsSpan(pass.BoneRows).Slice(call.First, call.Count));
                    break;
                case { IsArray: true }:
                    Set(uniform, call.Material.GetArray(uniform.Name));
                    break;
                default:
                    Set(uniform, uniform.Name switch
                    {
                        "uEye" => new Vector4(pass.Eye.Translation, 1),
                        "uTime" => new Vector4(pass.Time),
                        "uScreen" => new Vector4(size, 0, 0),
                        _ => call.Material.Get(uniform.Name),
                    });
                    break;
            }
        }
    }

    private static Texture? TextureFor(string name, in DrawCall call) => name switch
    {
        "uMask" => call.Mask,
        Material.MainTextureProperty => call.Texture ?? call.Material.MainTexture,
        _ => call.Material.GetTexture(name),
    };

    private static void Set(Uniform uniform, Vector4 value)
    {
        var whole = (int)value.X;
        var type = uniform.Type switch
        {
            "float" => Rl.ShaderUniformDataType.Float,
            "vec2" => Rl.ShaderUniformDataType.Vec2,
            "vec3" => Rl.ShaderUniformDataType.Vec3,
            "vec4" => Rl.ShaderUniformDataType.Vec4,
            _ => Rl.ShaderUniformDataType.Int,
        };
        // The type decides how many components are read from the pointer, so a vec2 takes only X
        // and Y. Types not listed above, samplers among them, need a true integer, hence the
        // separate copy.
        Gl.SetUniform(uniform.Location, type == Rl.ShaderUniformDataType.Int ? &whole : &value, (int)type, 1);
    }

    private static void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.SetUniform(uniform.Location, first, (int)Rl.ShaderUniformDataType.Vec4, values.Length);
    }

    /// <summary>A source file, with each <c>#include "File"</c> replaced by that file.</summary>
    private static string Read(string file, bool isMasked = false)
    {
        var source = File.ReadAllText(Path.Combine(Assets.ContentFolder, "Shaders", file));
        // Included files are read without the mask flag, so the define is inserted once, by the
        // outermost call.
        source = Include().Replace(source, match => Read(match.Groups[1].Value));
        // GLSL wants its version directive before other directives, so the define goes in after
        // the first line.
        return isMasked ? source.Insert(source.IndexOf('\n') + 1, "#define MASKED\n") : source;
    }

    /// <summary>
    /// For "uniform vec4 uBones[64]" this gives vec4, uBones and a matched array group. Only
    /// declarations at the start of a line are found, and only the first name in each.
    /// </summary>
    [GeneratedRegex(@"^uniform\s+(?<type>\w+)\s+(?<name>\w+)(?<array>\[)?", RegexOptions.Multiline)]
    private static partial Regex Declaration();

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include();

    private sealed record Uniform(string Name, string Type, bool IsArray, int Location);
}
