/*
 * Holds the GLSL for the world: one vertex shader for all shadings, and a fragment shader that
 * Fragment picks. Ball paints a sphere on a flat quad: uv is measured from the centre, pixels fade
 * out where its length passes 1, and the surface normal, rotated by the quaternion in turn, gives
 * the place in the picture. It chooses the mip level itself, because longitude jumps between 1 and
 * 0 at the seam and automatic selection would blur a line there.
 */
namespace Tonelane.Desktop;

/// <summary>The world's shaders. They are kept short, because a software renderer pays for every line at every pixel.</summary>
internal static class WorldShaders
{
    /// <summary>
    /// Locations 0 to 4 must match the attributes that QuadBuffer sets up. Dividing by w, which is
    /// the view depth z, gives the perspective.
    /// </summary>
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 vertexUV;
        layout(location = 2) in vec4 vertexColor;
        layout(location = 3) in vec2 hazeAndBlur;
        layout(location = 4) in vec4 vertexTurn;
        uniform vec4 projection;
        uniform vec3 fogColor;
        out vec2 uv;
        out vec4 tint;
        out vec3 haze;
        flat out float blur;
        flat out vec4 turn;

        void main()
        {
            gl_Position = vec4(position.xy * projection.xy, position.z * projection.z + projection.w, position.z);
            uv = vertexUV;
            tint = vec4(vertexColor.rgb * (1.0 - hazeAndBlur.x), vertexColor.a);
            haze = fogColor * hazeAndBlur.x * vertexColor.a;
            blur = hazeAndBlur.y;
            turn = vertexTurn;
        }
        """;

    private const string Head = """
        #version 330
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 tint;
        in vec3 haze;
        flat in float blur;
        flat in vec4 turn;
        out vec4 pixel;

        """;

    private const string Sky = Head + """
        void main()
        {
            pixel = texture(picture, uv);
        }
        """;

    /// <summary>
    /// Haze is scaled by alpha because colours are premultiplied: a red of 0.2 at alpha 0.5, a
    /// quarter hazed towards 0.8, gives 0.2 * 0.75 + 0.8 * 0.25 * 0.5 = 0.25 on a white texel.
    /// </summary>
    private const string Flat = Head + """
        void main()
        {
            vec4 texel = texture(picture, uv);
            pixel = texel * tint + vec4(haze * texel.a, 0.0);
        }
        """;

    // The light stands above the camera's left shoulder; the road throws some of it back from below. A ball takes less
    // of the haze than other things, so that its colour can be told from afar.
    private const string Ball = Head + """
        const vec3 toLight = normalize(vec3(-0.4, 0.65, -0.65));
        const vec3 halfway = normalize(toLight + vec3(0.0, 0.0, -0.3));

        void main()
        {
            float r = length(uv);
            float coverage = clamp((1.0 - r) / length(vec2(dFdx(uv.x), dFdy(uv.x))) + 0.5, 0.0, 1.0);
            vec3 normal = normalize(vec3(uv, -sqrt(max(1.0 - r * r, 0.0))));
            vec3 own = normal + 2.0 * cross(turn.xyz, cross(turn.xyz, normal) + turn.w * normal);
            vec2 place = vec2(atan(own.z, own.x) / 6.283185 + 0.5, acos(clamp(own.y, -1.0, 1.0)) / 3.141593);
            vec3 paint = textureLod(picture, place, blur - 0.5 * log2(max(-normal.z, 0.15))).rgb;

            float rim = pow(1.0 + normal.z, 2.5);
            float light = 0.62 + 0.48 * dot(normal, toLight) + rim * (0.35 + 0.5 * max(-normal.y, 0.0));
            float facing = max(dot(normal, halfway), 0.0);
            float shine = 0.7 * smoothstep(0.968, 0.996, facing) + 0.16 * pow(facing, 10.0) + 0.16 * rim;
            pixel = vec4(min(paint * light + shine, 1.0) * mix(tint.rgb, tint.aaa, 0.6) + haze * 0.4, tint.a) * coverage;
        }
        """;

    /// <summary>
    /// Ground falls through to Flat, as does any shading without an arm of its own.
    /// </summary>
    public static string Fragment(Shading shading) => shading switch
    {
        Shading.Sky => Sky,
        Shading.Ball => Ball,
        _ => Flat,
    };
}
