using Raylib_cs;

namespace Throngway.Desktop.Rendering;

internal static class ShaderCompiler
{
    /// <summary>Builds the variant of a shader in which the features are defined. Both stages start with the common text.</summary>
    public static Shader Compile(string name, string[] features, string common, string vertex, string fragment)
    {
        string header = $"#version 330\n{string.Concat(features.Select(feature => $"#define {feature}\n"))}{common}\n";
        Shader shader = Raylib.LoadShaderFromMemory(header + vertex, header + fragment);
        return shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault()
            ? shader
            : throw new InvalidOperationException($"The graphics driver refused the {name} shader ({string.Join(", ", features)})");
    }
}
