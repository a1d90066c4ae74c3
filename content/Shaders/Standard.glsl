// The look of nearly everything: flat colour under soft bands of warm sun, with the cool of the sky in the shade.

#include "Include/Frame.glsl"
#include "Include/Shadow.glsl"

varying vec4 vColor;
varying vec4 vNormalAndGlow;
varying vec4 vShadowAndFog;
#if LAMPS > 0 || defined(BLOB_SHADOW)
varying vec3 vWorld;
#endif
#ifdef TEXTURED
varying vec2 vUV;
#endif

#ifdef VERTEX
#include "Include/Vertex.glsl"
#include "Include/ColourBlocking.glsl"

uniform vec4 _Color = vec4(1.0);
uniform vec4 _Multiply = vec4(1.0);
uniform float _Glow;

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
#if LAMPS > 0 || defined(BLOB_SHADOW)
    vWorld = world;
#endif
#ifdef TEXTURED
    vUV = aUV;
#endif
    gl_Position = ViewProjection * vec4(world, 1.0);
}
#else
#include "Include/Lamps.glsl"

uniform sampler2D _MainTex;
out vec4 result;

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
    vec3 light = mix(shade, max(shade, SunColor), sun);

    // A pale edge lifts round things off what is behind them. Level ground, seen at a slant, must not catch it.
    float edge = 1.0 - abs(dot(normal, CameraForward));
    light += AmbientSky * (0.22 * smoothstep(0.55, 0.95, edge) * (1.0 - normal.y * normal.y));

#ifdef BLOB_SHADOW
    light = mix(light, shade * 0.75, blobShadeAt(vWorld));
#endif
#if LAMPS > 0
    // Lamps fill what the daylight leaves, so a campfire glows at noon without burning the grass white.
    light += lamplightAt(vWorld, normal) * max(1.25 - luminance(light), 0.0);
#endif

    float glow = vNormalAndGlow.w;
    vec3 lit = color.rgb * mix(light, vec3(1.05), glow);
    result = vec4(mix(lit, FogColor * color.a, vShadowAndFog.w * (1.0 - 0.6 * glow)), color.a);
}
#endif
