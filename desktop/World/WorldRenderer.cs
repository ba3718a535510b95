/*
 * Draws one world frame in a single pass. Paint loads missing pictures, gives every shader the
 * frame's lens and fog, uploads the vertices once and then draws the batches in their given order.
 * Use switches shader, blending and depth state only when the shading changes. Construction and
 * Dispose both need a current OpenGL context.
 */
namespace Tonelane.Desktop;

/// <summary>Paints a <see cref="WorldFrame"/> with OpenGL.</summary>
internal sealed class WorldRenderer(TextureCache textures) : IDisposable
{
    /// <summary>
    /// The vertex shader sets w to z, so these two map Near to -1 and Far to 1: at Far, (Far * (Far
    /// + Near) - 2 * Far * Near) / (Far - Near) is Far, and Far / Far is 1.
    /// </summary>
    private const float DepthScale = (WorldFrame.Far + WorldFrame.Near) / (WorldFrame.Far - WorldFrame.Near);
    private const float DepthOffset = -2 * WorldFrame.Far * WorldFrame.Near / (WorldFrame.Far - WorldFrame.Near);

    private readonly QuadBuffer quads = new();
    /// <summary>
    /// Use indexes this array by the shading's number, so the enum must count up from 0 without
    /// gaps.
    /// </summary>
    private readonly (Shader Shader, int Projection, int Fog)[] programs = [.. Enum.GetValues<Shading>().Select(Compile)];

    /// <summary>Leaves OpenGL as the canvas needs it: blending, with no depth test.</summary>
    public void Paint(WorldFrame frame)
    {
        LoadPictures(frame);
        var lensAndDepth = new Vector4(frame.Lens, DepthScale, DepthOffset);
        foreach ((Shader shader, int projection, int fog) in programs)
        {
            Raylib.SetShaderValue(shader, projection, lensAndDepth, ShaderUniformDataType.Vec4);
            // The sky's fragment shader reads no haze, so the driver may drop fogColor there; the
            // location is then -1 and the value is ignored.
            Raylib.SetShaderValue(shader, fog, frame.Fog.Color, ShaderUniformDataType.Vec3);
        }

        quads.Begin(frame.Vertices);
        Shading? current = null;
        foreach (WorldBatch batch in frame.Batches)
        {
            if (batch.Shading != current)
                Use((current = batch.Shading).Value);
            Rlgl.EnableTexture(textures.Get(batch.Texture).Id);
            quads.Draw(batch.FirstQuad, batch.QuadCount);
        }
        quads.End();

        Rlgl.EnableColorBlend();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    public void Dispose()
    {
        quads.Dispose();
        foreach ((Shader shader, _, _) in programs)
            Raylib.UnloadShader(shader);
    }

    private static (Shader, int, int) Compile(Shading shading)
    {
        Shader shader = Raylib.LoadShaderFromMemory(WorldShaders.Vertex, WorldShaders.Fragment(shading));
        return (shader, Raylib.GetShaderLocation(shader, "projection"), Raylib.GetShaderLocation(shader, "fogColor"));
    }

    private static Sampling SamplingFor(Shading shading) => shading switch
    {
        Shading.Sky => Sampling.FullSize,
        Shading.Ground or Shading.Ball => Sampling.Tiled,
        _ => Sampling.Scaled,
    };

    private void LoadPictures(WorldFrame frame)
    {
        Dictionary<Texture, Sampling>? wanted = null;
        foreach (WorldBatch batch in frame.Batches)
        {
            if (!textures.Has(batch.Texture))
                (wanted ??= [])[batch.Texture] = SamplingFor(batch.Shading);
        }
        if (wanted is not null)
            textures.Load(wanted);
    }

    private void Use(Shading shading)
    {
        Rlgl.EnableShader(programs[(int)shading].Shader.Id);
        if (shading == Shading.Sky)
        {
            Rlgl.DisableColorBlend();
            Rlgl.DisableDepthTest();
            return;
        }
        Rlgl.EnableColorBlend();
        Rlgl.EnableDepthTest();
        // Ground alone writes depth. Later things are tested against it but not against each
        // other, so among them the order of batches decides what ends up on top.
        if (shading == Shading.Ground)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }
}
