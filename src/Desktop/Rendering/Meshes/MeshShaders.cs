namespace Cinderframe.Desktop;

/// <summary>The GLSL of meshes. All shading is per vertex, since a software rasteriser pays dearly per fragment.</summary>
public static class MeshShaders
{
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

    public const string LitVertex = Inputs + """
        uniform vec4 lightArea; // corner, and one over the size
        uniform vec3 key, rim, fill;
        uniform float moves, flare;
        out vec4 places, base, gain;
        out vec3 lift, shine;

        void main()
        {
            vec3 world = (model * vec4(position, 1.0)).xyz;
            vec3 n = normalize(mat3(model) * normal);
            vec3 toEye = normalize(eye - world);
            float facing = max(dot(n, toEye), 0.0);
            float diffuse = 0.42 + 0.08 * n.y + 0.42 * max(dot(n, key), 0.0) + 0.2 * facing;
            diffuse *= finish.x * clamp(1.0 + 0.14 * world.y, 0.0, 1.0) * (1.0 - min(finish.y, 1.0));
            float highlight = pow(max(dot(n, normalize(key + toEye)), 0.0), 36.0) * finish.z;
            float edge = pow(1.0 - facing, 3.0) * clamp(0.6 + n.y, 0.0, 1.0);

            // A face takes the light of the air in front of it, and only near the floor shares the floor's shadows.
            places = vec4(uv + uvOffset, (world.xz + 0.6 * n.xz - lightArea.xy) * lightArea.zw);
            float aboveShadows = moves + world.y * (0.6 + 3.0 * max(n.y, 0.0));
            base = vec4(paint.rgb, tint.a);
            gain = vec4(tint.rgb * diffuse * mix(2.0, 0.95, moves), aboveShadows);
            lift = tint.rgb * (diffuse * fill + finish.y);
            shine = highlight * (0.1 + 0.55 * fill) * (0.6 + 0.6 * paint.rgb) + edge * rim * 0.5;
            shine += 0.1 * finish.y * finish.y + flare;
            gl_Position = viewProjection * vec4(world, 1.0);
        }
        """;

    public const string LitFragment = """
        uniform sampler2D surface, lights;
        in vec4 places, base, gain;
        in vec3 lift, shine;
        out vec4 color;

        void main()
        {
            vec3 albedo = base.rgb;
        #ifdef TEXTURED
            vec4 detail = texture(surface, places.xy);
            albedo = albedo * (1.0 - detail.a) + detail.rgb;
        #endif
            vec4 light = texture(lights, places.zw);
            light.rgb *= mix(light.a, 1.0, clamp(gain.a, 0.0, 1.0));
            color = vec4(albedo * (light.rgb * gain.rgb + lift) + shine, 1.0) * base.a;
        }
        """;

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

    public const string SilhouetteVertex = """
        layout(location = 0) in vec3 position;
        uniform mat4 transform;

        void main()
        {
            gl_Position = transform * vec4(position, 1.0);
        }
        """;

    public const string SilhouetteFragment = """
        uniform vec4 ink;
        out vec4 color;

        void main()
        {
            color = ink;
        }
        """;

    public static string Textured(string fragment) => "#define TEXTURED\n" + fragment;
}
