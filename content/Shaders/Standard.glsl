// The look of nearly everything: flat colour under soft bands of warm sun, with the cool of the sky in the shade.

#include "Include/Frame.glsl"
#include "Include/Shadow.glsl"

varying vec4 vColor;
varying vec4 vNormalAndGlow;
varying vec4 vShadowAndFog;
varying vec4 vWorldAndDapple;
#ifdef TEXTURED
varying vec2 vUV;
#endif

#ifdef VERTEX
#include "Include/Vertex.glsl"
#include "Include/ColourBlocking.glsl"

uniform vec4 _Color = vec4(1.0);
uniform vec4 _Multiply = vec4(1.0);
uniform float _Glow;
uniform float _Dapple = 1.0;

void main()
{
    vec3 still = worldPosition();
    vec3 world = swayed(still);
    vec3 normal = normalize(ModelNormals * aNormal);
    vec4 color = aColor * _Color;
    vColor = vec4(colourBlocked(color.rgb), color.a) * _Multiply;
    vNormalAndGlow = vec4(normal, max(aGlowAndSway.x, _Glow));

    // The shadow map holds foliage at rest, so that is where foliage looks itself up.
    vShadowAndFog = vec4(shadowPlace(still, normal), fogAt(world));
    vWorldAndDapple = vec4(world, _Dapple * smoothstep(0.9, 1.0, normal.y));
#ifdef TEXTURED
    vUV = aUV;
#endif
    gl_Position = ViewProjection * vec4(world, 1.0);
}
#else
#include "Include/Lamps.glsl"

uniform sampler2D _MainTex;
out vec4 result;

// A wave like a sine, from 0 to 1, at a fraction of the price.
vec2 wave(vec2 place)
{
    return smoothstep(0.0, 1.0, abs(fract(place) * 2.0 - 1.0));
}

// Broad patches a shade lighter and darker, as if mown or worn, so that level ground is never one blank sheet.
float dappleAt(vec2 place)
{
    vec2 bent = place * mat2(0.11, 0.07, -0.08, 0.15) + wave(place.yx * vec2(0.23, 0.17)) * 0.3;
    vec2 hills = wave(bent) + 0.35 * wave(bent.yx * 2.7 + bent * 0.9);
    float height = hills.x + hills.y;
    return smoothstep(1.62, 1.66, height) + smoothstep(0.94, 0.98, height) - 1.0;
}

void main()
{
    vec4 color = vec4(vColor.rgb * vColor.a, vColor.a);
#ifdef TEXTURED
    color *= texture(_MainTex, vUV);
#endif

    vec3 normal = normalize(vNormalAndGlow.xyz);
    float facing = dot(normal, SunDirection);
    float sun = 0.55 * smoothstep(0.02, 0.16, facing) + 0.3 * smoothstep(0.36, 0.5, facing) + 0.2 * max(facing, 0.0);
    sun *= sunlightAt(vShadowAndFog.xyz);

    vec3 shade = mix(AmbientEquator, normal.y > 0.0 ? AmbientSky : AmbientGround, abs(normal.y));

    // Light that has bounced off a thing has its colour. Without that, the cool shade would turn sand and skin grey.
    vec3 own = vColor.rgb / max(max(vColor.r, vColor.g), max(vColor.b, 0.01));
    vec3 light = mix(shade * (0.8 + 0.22 * own), max(shade, SunColor), sun);
    light *= 1.0 + vec3(0.036, 0.026, 0.01) * (dappleAt(vWorldAndDapple.xz) * vWorldAndDapple.w);

    // A pale edge lifts round things off what is behind them. Level ground, seen at a slant, must not catch it.
    float edge = 1.0 - abs(dot(normal, CameraForward));
    light += AmbientSky * (0.22 * smoothstep(0.55, 0.95, edge) * (1.0 - normal.y * normal.y));

#ifdef BLOB_SHADOW
    light = mix(light, shade * 0.75, blobShadeAt(vWorldAndDapple.xyz));
#endif
#if LAMPS > 0
    // Lamps fill what the daylight leaves, so a campfire glows at noon without burning the grass white.
    light += lamplightAt(vWorldAndDapple.xyz, normal) * max(1.15 - luminance(light), 0.0);
#endif

    float glow = vNormalAndGlow.w;
    vec3 lit = color.rgb * mix(light, vec3(1.05), glow);
    result = vec4(mix(lit, FogColor * color.a, saturate(vShadowAndFog.w) * (1.0 - 0.6 * glow)), color.a);
}
#endif
