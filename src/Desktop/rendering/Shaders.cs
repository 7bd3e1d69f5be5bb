/*
 * Supplies each pass with a vertex and a fragment source, joined from shared pieces: Figure and
 * Scenery use Common and MeshInput, Quads only Common, and Bare stands alone. ShaderProgram
 * compiles the pairs and finds uniforms by name, so renaming one here means renaming it in the C#
 * that sets it. Attribute locations must follow the order of the vertex buffers: GpuMesh for the
 * meshes, QuadPass for the quads. Bare reads only locations 0 and 3 of the same mesh layout.
 */
namespace Vantor.Desktop;

/// <summary>The GLSL of the world. Portraits imitate <see cref="Figure"/> in <see cref="ModelPainter"/>.</summary>
static class Shaders
{
    /// <summary>
    /// Has to open each source that uses it, since the version line must come first. Material
    /// numbers are ordered: whatever is below Glowing takes light, so Glowing and Ink keep their
    /// plain colour. shadeOf runs from bounce for a normal pointing down, through an even mix for a
    /// level one, to sky for one pointing up. sunlight climbs in two steps: nothing up to a facing
    /// of 0.05, 0.7 from 0.25 to 0.3, and the full 1.0 from 0.9.
    /// </summary>
    const string Common = """
        #version 330 core
        uniform mat4 toClip;
        uniform vec3 eye, forward, toSun, sun, sky, bounce, rim, fog;
        uniform vec2 fogRange;
        const float Shiny = 1.0, Glowing = 2.0, Ink = 3.0;

        vec3 shadeOf(vec3 normal) { return mix(bounce, sky, normal.y * 0.5 + 0.5); }
        float sunlight(float facing) {
            return 0.7 * smoothstep(0.05, 0.25, facing) + 0.3 * smoothstep(0.3, 0.9, facing);
        }

        """;

    /// <summary>
    /// The array is sized by Model.MostParts, so a vertex's part number must stay below it. place
    /// moves a vertex into the world and pushes Ink vertices out along their normal, which makes
    /// the outline. With a normal of length one, length(scaled) is the part's scale, so small parts
    /// get thinner ink: a scale of 0.5 gives 0.75 of inkWidth, and from two thirds upwards it is
    /// the full width. Other materials are not pushed.
    /// </summary>
    static readonly string MeshInput = $$"""
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec3 color;
        layout(location = 3) in vec2 partAndMaterial;
        uniform mat4 parts[{{Model.MostParts}}];
        uniform float inkWidth;

        vec3 place(out vec3 worldNormal) {
            mat4 part = parts[int(partAndMaterial.x)];
            vec3 scaled = mat3(part) * normal;
            worldNormal = normalize(scaled);
            float push = partAndMaterial.y == Ink ? inkWidth * min(length(scaled) * 1.5, 1.0) : 0.0;
            return (part * vec4(position, 1.0)).xyz + worldNormal * push;
        }

        """;

    /// <summary>Heroes, creeps and shots.</summary>
    public static (string Vertex, string Fragment) Figure => (Common + MeshInput + """
        out vec3 vColor, vNormal;
        flat out float vMaterial;

        void main() {
            gl_Position = toClip * vec4(place(vNormal), 1.0);
            vColor = color;
            vMaterial = partAndMaterial.y;
        }
        """, Common + """
        uniform vec4 tint;
        uniform float halo;
        uniform vec3 emission, toGlint;
        in vec3 vColor, vNormal;
        flat in float vMaterial;
        out vec4 pixel;

        void main() {
            vec3 normal = normalize(vNormal);
            vec3 color = vColor * tint.rgb;
            vec3 lit = color * mix(shadeOf(normal), sun, sunlight(dot(normal, toSun)))
                + rim * smoothstep(0.6, 0.85, 1.0 + dot(normal, forward)) * (color + 0.2)
                + (vMaterial == Shiny ? 0.5 * smoothstep(0.93, 0.97, dot(normal, toGlint)) : 0.0);
            color = vMaterial < Glowing ? lit : color;

            // The outline takes the halo's colour, so that emission can leave enough colour to know the model by.
            color = vMaterial == Ink ? mix(color, vec3(1.0, 0.5, 0.0), halo) : color + emission * (0.3 + 0.3 * color);
            pixel = vec4(min(color, 1.0), 1.0) * tint.a;
        }
        """);

    /// <summary>Scenery fills the screen, so all that can be is worked out for each vertex.</summary>
    public static (string Vertex, string Fragment) Scenery => (Common + MeshInput + $$"""
        out vec3 vLit, vShaded;
        out vec2 vGround;
        out float vIsLow;

        void main() {
            vec3 worldNormal, world = place(worldNormal);
            gl_Position = toClip * vec4(world, 1.0);
            bool takesLight = partAndMaterial.y < Glowing;
            vec3 shade = shadeOf(worldNormal);
            vShaded = takesLight ? color * shade : color;
            vLit = takesLight ? color * mix(shade, sun, smoothstep(-0.15, 0.68, dot(worldNormal, toSun))) : color;
            vGround = world.xz;
            vIsLow = world.y <= {{ShadeMap.GroundHeight}} ? 1.0 : 0.0;
        }
        """, Common + $$"""
        uniform sampler2D shadeMap;
        in vec3 vLit, vShaded;
        in vec2 vGround;
        in float vIsLow;
        out vec4 pixel;

        void main() {
            float shadow = textureLod(shadeMap, vGround * {{0.5f / ShadeMap.Reach}} + 0.5, 0.0).r * vIsLow;
            float haze = clamp((length(vGround) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
            pixel = vec4(mix(mix(vLit, vShaded, shadow), fog, haze * haze * (3.0 - 2.0 * haze)), 1.0);
        }
        """);

    /// <summary>Shadows, rings, lines and particles, with premultiplied colours.</summary>
    public static (string Vertex, string Fragment) Quads => (Common + """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        out vec2 vUv;
        out vec4 vColor;

        void main() {
            // Moving towards the eye changes no pixel, and lifts what lies on the ground clear of it.
            gl_Position = toClip * vec4(position + normalize(eye - position) * 0.15, 1.0);
            vUv = uv;
            vColor = color;
        }
        """, Common + """
        uniform sampler2D atlas;
        in vec2 vUv;
        in vec4 vColor;
        out vec4 pixel;

        void main() { pixel = texture(atlas, vUv) * vColor; }
        """);

    /// <summary>
    /// The least that drawing a mesh can cost: each vertex put where its part stands, each pixel one flat grey.
    /// </summary>
    public static (string Vertex, string Fragment) Bare => ($$"""
        #version 330 core
        uniform mat4 toClip;
        uniform mat4 parts[{{Model.MostParts}}];
        layout(location = 0) in vec3 position;
        layout(location = 3) in vec2 partAndMaterial;

        void main() { gl_Position = toClip * parts[int(partAndMaterial.x)] * vec4(position, 1.0); }
        """, """
        #version 330 core
        out vec4 pixel;

        void main() { pixel = vec4(0.5, 0.5, 0.5, 1.0); }
        """);
}
