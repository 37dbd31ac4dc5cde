/*
 * Builds the GLSL for scenery, lit, unlit and silhouette drawing by joining shared blocks to a
 * main function for each stage. The lit kinds work out their light at the vertices and interpolate
 * it, so their fragments only sample textures and combine terms. The outputs of a vertex string
 * must match the inputs of its fragment string in name and type. Textured and Posed put a define
 * in front to choose a variant.
 */
namespace Cinderframe.Desktop;

/// <summary>The GLSL of meshes. All shading is per vertex, since a software rasteriser pays dearly per fragment.</summary>
public static class MeshShaders
{
    /// <summary>
    /// Locations 0 to 4 take 3, 3, 2, 4 and 3 floats, the order that GpuMesh.Layout must keep.
    /// PoseStream appends 4 and 1 for locations 5 and 6.
    /// </summary>
    private const string Inputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 paint;
        layout(location = 4) in vec3 finish; // shade, glow, gloss
        uniform mat4 viewProjection, model;
        uniform vec4 tint;
        uniform vec3 eye;
        uniform vec2 uvOffset;

        """;

    /// <summary>
    /// Diffuse fades below the floor, reaching black near y = -7.1, and a glow of 1 removes it
    /// entirely. Vignette divides by narrowing to undo the widened viewport: a corner of the
    /// picture has squared distance 2 and darkens fully. The floor of 0.001 on w avoids dividing by
    /// zero or a negative.
    /// </summary>
    private const string Lighting = """
        uniform vec4 lightArea; // corner, and one over the size
        uniform vec3 key;
        uniform float vignette;
        uniform vec2 narrowing; // of clip space, to the surface's share of the viewport

        float Diffuse(vec3 world, vec3 n, float facing)
        {
            float diffuse = 0.42 + 0.08 * n.y + 0.42 * max(dot(n, key), 0.0) + 0.2 * facing;
            return diffuse * finish.x * clamp(1.0 + 0.14 * world.y, 0.0, 1.0) * (1.0 - min(finish.y, 1.0));
        }

        float Highlight(vec3 n, vec3 toEye) { return pow(max(dot(n, normalize(key + toEye)), 0.0), 36.0) * finish.z; }

        // A face takes the light of the air in front of it.
        vec2 PlaceInLight(vec3 world, vec3 n) { return (world.xz + 0.6 * n.xz - lightArea.xy) * lightArea.zw; }

        float Vignette(vec4 onScreen)
        {
            vec2 fromMiddle = onScreen.xy / (max(onScreen.w, 0.001) * narrowing);
            return 1.0 - vignette * smoothstep(0.3, 2.0, dot(fromMiddle, fromMiddle));
        }

        """;

    /// <summary>
    /// Lays a premultiplied texture over the paint: paint 0.8 under detail 0.1 with alpha 0.25
    /// gives 0.6 + 0.1 = 0.7.
    /// </summary>
    private const string Albedo = """
        uniform sampler2D surface, lights;

        vec3 Albedo(vec3 paint, vec2 uv)
        {
        #ifdef TEXTURED
            vec4 detail = texture(surface, uv);
            return paint * (1.0 - detail.a) + detail.rgb;
        #else
            return paint;
        #endif
        }

        """;

    /// <summary>Scenery fills the picture, so its fragments get as little as will do: no tint, fill or rim.</summary>
    public const string SceneryVertex = Inputs + Lighting + """
        out vec4 places;
        out vec3 shading; // gain, height above the floor's shadows, shine
        flat out vec4 base; // paint and glow

        void main()
        {
            vec3 toEye = normalize(eye - position);
            gl_Position = viewProjection * vec4(position, 1.0);
            places = vec4(uv, PlaceInLight(position, normal));
            shading.x = 2.0 * Diffuse(position, normal, max(dot(normal, toEye), 0.0)) * Vignette(gl_Position);
            shading.y = position.y * (0.6 + 3.0 * max(normal.y, 0.0));
            shading.z = 0.06 * Highlight(normal, toEye) * (1.0 + dot(paint.rgb, vec3(0.333))) + 0.1 * finish.y * finish.y;
            base = vec4(paint.rgb, finish.y);
        }
        """;

    /// <summary>
    /// The height is clamped here, after interpolation. On a wall from y = 0 to 5 it runs from 0 to
    /// 3, so the floor's shadow ends at y = 1.67; clamped at the vertices, it would stretch to the
    /// top.
    /// </summary>
    public const string SceneryFragment = Albedo + """
        in vec4 places;
        in vec3 shading;
        flat in vec4 base;
        out vec4 color;

        void main()
        {
            vec4 light = texture(lights, places.zw);
            float gain = shading.x * mix(light.a, 1.0, clamp(shading.y, 0.0, 1.0));
            color = vec4(Albedo(base.rgb, places.xy) * (light.rgb * gain + base.a) + shading.z, 1.0);
        }
        """;

    /// <summary>
    /// PoseStream.Add has already applied the matrix and texture offset, so the posed variant uses
    /// identity and zero lest they count twice. Normals are normalised here because that transform
    /// keeps any scale.
    /// </summary>
    public const string LitVertex = Inputs + Lighting + """
        uniform vec3 rim, fill;
        uniform float flare;
        out vec4 places, base;
        out vec3 gain, lift, shine;

        // A posed copy was placed in the world on the CPU, and brings its tint and flare with each vertex.
        #ifdef POSED
        layout(location = 5) in vec4 posedTint;
        layout(location = 6) in float posedFlare;
        #define MODEL mat4(1.0)
        #define TINT posedTint
        #define FLARE posedFlare
        #define UV_OFFSET vec2(0.0)
        #else
        #define MODEL model
        #define TINT tint
        #define FLARE flare
        #define UV_OFFSET uvOffset
        #endif

        void main()
        {
            vec3 world = (MODEL * vec4(position, 1.0)).xyz;
            vec3 n = normalize(mat3(MODEL) * normal);
            vec3 toEye = normalize(eye - world);
            float facing = max(dot(n, toEye), 0.0);
            float diffuse = Diffuse(world, n, facing);
            float edge = pow(1.0 - facing, 3.0) * clamp(0.6 + n.y, 0.0, 1.0);

            gl_Position = viewProjection * vec4(world, 1.0);
            places = vec4(uv + UV_OFFSET, PlaceInLight(world, n));
            base = vec4(paint.rgb, TINT.a);
            gain = TINT.rgb * diffuse * 0.95 * Vignette(gl_Position);
            lift = TINT.rgb * (diffuse * fill + finish.y);
            shine = Highlight(n, toEye) * (0.1 + 0.55 * fill) * (0.6 + 0.6 * paint.rgb) + edge * rim * 0.5;
            shine += 0.1 * finish.y * finish.y + FLARE;
        }
        """;

    /// <summary>
    /// Multiplying all four channels by the tint's alpha keeps the output premultiplied, as the
    /// blending expects, and fades the shine too.
    /// </summary>
    public const string LitFragment = Albedo + """
        in vec4 places, base;
        in vec3 gain, lift, shine;
        out vec4 color;

        void main()
        {
            color = vec4(Albedo(base.rgb, places.xy) * (texture(lights, places.zw).rgb * gain + lift) + shine, 1.0) * base.a;
        }
        """;

    /// <summary>
    /// With hides at 0 the output alpha is 0, so the colour adds to what lies behind without
    /// covering it. Silhouette at 1 scales faces seen head-on by 0.14 and edge-on by 1.44.
    /// Subtracting a share of w moves depth equally at every distance, in front of coplanar solids.
    /// </summary>
    public const string UnlitVertex = Inputs + """
        uniform float hides, silhouette;
        out vec2 texel;
        out vec4 base, gain;

        void main()
        {
            vec3 world = (model * vec4(position, 1.0)).xyz;
            float edge = 1.0 - abs(dot(normalize(mat3(model) * normal), normalize(eye - world)));
            texel = uv + uvOffset;
            base = vec4(paint.rgb, 1.0) * paint.a;
            gain = vec4(tint.rgb, hides) * tint.a * mix(1.0, 0.14 + 1.3 * edge * edge, silhouette);
            gl_Position = viewProjection * vec4(world, 1.0);
            gl_Position.z -= 0.00006 * gl_Position.w;
        }
        """;

    /// <summary>
    /// The gain comes last, so it tints and fades paint and texture alike.
    /// </summary>
    public const string UnlitFragment = """
        uniform sampler2D surface;
        in vec2 texel;
        in vec4 base, gain;
        out vec4 color;

        void main()
        {
            color = base;
        #ifdef TEXTURED
            vec4 detail = texture(surface, texel);
            color = color * (1.0 - detail.a) + detail;
        #endif
            color *= gain;
        }
        """;

    /// <summary>
    /// Shadows are already in world space and pass only the view projection; outlines multiply in
    /// each mesh's world matrix first.
    /// </summary>
    public const string SilhouetteVertex = """
        layout(location = 0) in vec3 position;
        uniform mat4 transform;

        void main()
        {
            gl_Position = transform * vec4(position, 1.0);
        }
        """;

    /// <summary>
    /// The ink must be premultiplied. Transparent ink leaves the colour unchanged but still marks
    /// the stencil, which keeps outlines off the mesh itself.
    /// </summary>
    public const string SilhouetteFragment = """
        uniform vec4 ink;
        out vec4 color;

        void main()
        {
            color = ink;
        }
        """;

    /// <summary>
    /// The newline ends the directive, and the define must precede the #ifdef that tests it.
    /// </summary>
    public static string Textured(string fragment) => "#define TEXTURED\n" + fragment;

    /// <summary>
    /// Only LitVertex tests POSED, and the result needs the vertices of a PoseStream.
    /// </summary>
    public static string Posed(string vertex) => "#define POSED\n" + vertex;
}
