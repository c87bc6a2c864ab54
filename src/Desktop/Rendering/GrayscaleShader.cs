// A fragment shader that draws textures in grey (by luminance), for the interface's grayscale look.
using Platform.Diagnostics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// Compiles the shader on the first TryGet and hands out the same one afterwards; a failure is
/// remembered too, so later calls neither retry nor log again.
/// </summary>
public sealed class GrayscaleShader : IDisposable
{
    /// <summary>
    /// The weights add up to 1, so white stays white and pure red becomes 0.299 grey; tint and
    /// vertex colour multiply afterwards, so they can still colour the result.
    /// </summary>
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            float grey = dot(texel.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(vec3(grey), texel.a) * colDiffuse * fragColor;
        }
        """;

    private Shader shader;
    private bool loaded;
    private bool failed;

    /// <summary>True once the shader compiled; false when it couldn't (colour is drawn instead).</summary>
    public bool TryGet(out Shader result)
    {
        if (!loaded && !failed) Load();
        result = shader;
        return loaded;
    }

    private unsafe void Load()
    {
        // The native loader reads a C string, which needs the closing zero.
        var bytes = System.Text.Encoding.UTF8.GetBytes(Fragment + "\0");
        fixed (byte* fs = bytes)
        {
            shader = Raylib.LoadShaderFromMemory(null, (sbyte*)fs);
        }
        // When compiling fails raylib can hand back its default shader, which counts as valid, so
        // the id is compared too.
        loaded = Raylib.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault();
        failed = !loaded;
        if (failed) Log.Warning("The grayscale shader couldn't be compiled; grey sprites are drawn in colour.");
    }

    public void Dispose()
    {
        // Unloading needs the GL context still open.
        if (loaded) Raylib.UnloadShader(shader);
        loaded = false;
    }
}
