using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Zelna.Engine.Raylib;

/// <summary>
/// Our surface shader, per pixel: one directional light; an ambient that comes brighter from the
/// sky above than from the ground below, so that tops, sides and undersides part; a rim of light
/// round the outline of surfaces that ask for it (figures), lifting them off the street; a glow
/// floor for surfaces that shine in the dark; and linear fog by distance from the camera. Unlit
/// surfaces keep their colour. Positions, normals, the light and the camera are all in engine
/// world space.
/// </summary>
internal sealed class LitShader
{
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string FragmentSource = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 skyAmbient;
        uniform vec3 groundAmbient;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform int fogOn;
        uniform int unlit;
        uniform float rim;
        uniform float glow;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            if (unlit == 1) { finalColor = base; return; }
            vec3 n = normalize(fragNormal);
            // Our fronts wind clockwise on screen, which GL calls the back.
            if (gl_FrontFacing) n = -n;
            float diffuse = max(dot(n, -lightDirection), 0.0);
            vec3 ambient = mix(groundAmbient, skyAmbient, n.y * 0.5 + 0.5);
            vec3 light = ambient + lightColor * diffuse;
            if (rim > 0.0)
            {
                float edge = 1.0 - max(dot(n, normalize(viewPosition - fragPosition)), 0.0);
                light += (lightColor + skyAmbient) * (0.55 * rim * edge * edge * edge);
            }
            vec3 rgb = max(base.rgb * light, base.rgb * glow);
            if (fogOn == 1)
            {
                float d = length(fragPosition - viewPosition);
                float clear = clamp((fogRange.y - d) / max(fogRange.y - fogRange.x, 0.0001), 0.0, 1.0);
                rgb = mix(fogColor, rgb, clear);
            }
            finalColor = vec4(rgb, base.a);
        }
        """;

    int lightDirection, lightColor, skyAmbient, groundAmbient, viewPosition, fogColor, fogRange, fogOn, unlit, rim, glow;

    public Shader Shader { get; private set; }

    public void Load()
    {
        Shader = LoadShaderFromMemory(VertexSource, FragmentSource);
        lightDirection = GetShaderLocation(Shader, "lightDirection");
        lightColor = GetShaderLocation(Shader, "lightColor");
        skyAmbient = GetShaderLocation(Shader, "skyAmbient");
        groundAmbient = GetShaderLocation(Shader, "groundAmbient");
        viewPosition = GetShaderLocation(Shader, "viewPosition");
        fogColor = GetShaderLocation(Shader, "fogColor");
        fogRange = GetShaderLocation(Shader, "fogRange");
        fogOn = GetShaderLocation(Shader, "fogOn");
        unlit = GetShaderLocation(Shader, "unlit");
        rim = GetShaderLocation(Shader, "rim");
        glow = GetShaderLocation(Shader, "glow");
    }

    public bool IsValid => IsShaderValid(Shader);

    /// <summary>
    /// The scene's light, air and eye, once per camera. The scene's one ambient colour is split
    /// into a brighter light from the sky, tinted a little by the haze, and a dimmer one
    /// thrown back by the ground; an upward face gets about what it had before.
    /// </summary>
    public void SetScene(Vector3 direction, Vector3 light, Vector3 ambient, Vector3 eye, bool fog, Vector3 fogRgb, float fogStart, float fogEnd)
    {
        Set(lightDirection, Vector3.Normalize(direction));
        Set(lightColor, light);
        Set(skyAmbient, Vector3.Lerp(ambient * 1.08f, fogRgb * Average(ambient) * 1.08f, 0.2f));
        Set(groundAmbient, ambient * 0.62f);
        Set(viewPosition, eye);
        Set(fogColor, fogRgb);
        Set(fogRange, new Vector2(fogStart, fogEnd));
        Set(fogOn, fog);
    }

    static float Average(Vector3 v) => (v.X + v.Y + v.Z) / 3f;

    /// <summary>What one material asks of the light.</summary>
    public void SetSurface(bool isUnlit, float rimStrength, float glowFloor)
    {
        Set(unlit, isUnlit);
        Set(rim, rimStrength);
        Set(glow, glowFloor);
    }

    // The pointer overloads: the generic ones allocate for some value types.
    unsafe void Set(int location, Vector3 value) => SetShaderValue(Shader, location, &value, ShaderUniformDataType.Vec3);

    unsafe void Set(int location, Vector2 value) => SetShaderValue(Shader, location, &value, ShaderUniformDataType.Vec2);

    unsafe void Set(int location, float value) => SetShaderValue(Shader, location, &value, ShaderUniformDataType.Float);

    unsafe void Set(int location, bool value)
    {
        int v = value ? 1 : 0;
        SetShaderValue(Shader, location, &v, ShaderUniformDataType.Int);
    }

    public void Unload()
    {
        if (IsShaderValid(Shader)) UnloadShader(Shader);
        Shader = default;
    }
}
