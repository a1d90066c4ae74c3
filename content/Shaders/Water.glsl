// Drawn water: pale in the shallows, with drifting ripples and a line of foam around whatever stands in it.

#include "Include/Frame.glsl"
#include "Include/Shadow.glsl"

varying vec4 vColor;
varying vec3 vWorld;
varying vec3 vNormal;
varying vec4 vShadowAndFog;

#ifdef VERTEX
#include "Include/Vertex.glsl"

void main()
{
    vWorld = worldPosition();
    vNormal = normalize(ModelNormals * aNormal);
    vColor = aColor;
    vShadowAndFog = vec4(shadowPlace(vWorld, vNormal), fogAt(vWorld));
    gl_Position = ViewProjection * vec4(vWorld, 1.0);
}
#else
#include "Include/ColourBlocking.glsl"
#include "Include/Lamps.glsl"
#include "Include/Noise.glsl"
#include "Include/SceneDepth.glsl"

uniform vec4 _Shallow = vec4(0.4, 0.86, 0.92, 0.62);
uniform vec4 _Deep = vec4(0.21, 0.62, 0.85, 0.95);
uniform vec4 _Foam = vec4(0.93, 1.0, 1.08, 1.0);
uniform float _Depth = 1.1;
uniform float _FlowX = 0.12;
uniform float _FlowZ = -0.08;
out vec4 result;

void main()
{
    // On a wall of water the ripples stretch into streaks, and fall.
    bool falls = vNormal.y < 0.6;
    vec2 place = falls
        ? vec2((vWorld.x + vWorld.z) * 3.0, vWorld.y * 0.5 + Time * 1.3)
        : (vWorld.xz - vec2(_FlowX, _FlowZ) * Time) * vec2(0.8, 1.25);
    float broad = valueNoise(place + 0.15 * sin(place.yx * 2.0 + Time * 0.9));
    float fine = valueNoise(place * 2.1 + vec2(7.0 - Time * 0.21, Time * 0.16));

    float depth = _Depth * 0.6;
#ifdef SCENE_DEPTH
    vec3 sight = vWorld - CameraPosition;
    float ahead = dot(sight, CameraForward);
    if (!falls)
        depth = (sceneDistanceAt(gl_FragCoord.xy / TargetSize) - ahead) * length(sight) / ahead * 0.7;

    // On the outline of something that stands in front, the depth is that thing's and must not be taken for a shore.
    if (depth < -0.08)
        depth = _Depth;
#endif

    vec4 color = mix(_Shallow, _Deep, smoothstep(0.0, _Depth, depth));
    color.rgb *= 0.97 + 0.07 * smoothstep(0.48, 0.52, broad);

    float ripple = (1.0 - smoothstep(0.012, 0.035, abs(broad - 0.5))) * smoothstep(0.5, 0.62, fine);
    float shore = depth + (fine - 0.5) * 0.09;
    float lapping = fract(Time * 0.22 + broad * 0.5);
    float foam = 1.0 - smoothstep(0.085, 0.105, shore);
    foam += (1.0 - smoothstep(0.012, 0.03, abs(shore - 0.36 + 0.27 * lapping))) * sin(lapping * 3.1416) * 0.55;
    foam += falls ? 0.7 * smoothstep(0.55, 0.62, fine) : 0.6 * ripple;
    color = mix(color, _Foam, min(foam, 1.0)) * vColor;

    vec3 light = mix(AmbientSky, max(AmbientSky, SunColor), 0.35 + 0.6 * sunlightAt(vShadowAndFog.xyz));
#if LAMPS > 0
    light += lamplightAt(vWorld, vNormal) * max(1.15 - luminance(light), 0.0);
#endif
    result = vec4(mix(colourBlocked(color.rgb) * light, FogColor, saturate(vShadowAndFog.w)), 1.0) * color.a;
}
#endif
