// A gradient that rises out of the fog, a glow around the sun, and flat drifting clouds.

#include "Include/FullScreen.glsl"

#ifdef FRAGMENT
#include "Include/Frame.glsl"
#include "Include/Noise.glsl"

uniform mat4 ScreenToWorld;
uniform vec4 _Top = vec4(0.42, 0.66, 0.95, 1.0);
uniform vec4 _Horizon = vec4(1.0, 0.91, 0.77, 1.0);
uniform vec4 _Cloud = vec4(1.0, 0.99, 0.96, 0.92);
uniform float _CloudCover = 0.4;

void main()
{
    vec4 from = ScreenToWorld * vec4(vUV * 2.0 - 1.0, -1.0, 1.0);
    vec4 to = ScreenToWorld * vec4(vUV * 2.0 - 1.0, 0.9, 1.0);
    vec3 sight = normalize(to.xyz / to.w - from.xyz / from.w);
    float height = max(sight.y, 0.0);

    // Blue arrives first and green last: an even blend of peach and blue would pass through grey.
    vec3 color = mix(_Horizon.rgb, _Top.rgb, 1.0 - exp(-height * vec3(5.5, 3.2, 13.0)));
    float towardsSun = max(dot(sight, SunDirection), 0.0);
    color = mix(color, min(SunColor, 1.0), 0.5 * pow(towardsSun, 12.0) + 0.5 * smoothstep(0.9975, 0.9985, towardsSun));

    vec2 place = sight.xz / (height + 0.22) * 2.3 + vec2(Time * 0.012, 3.0);
    float puff = 0.72 * valueNoise(place) + 0.28 * valueNoise(place * 3.1) - (0.85 - 0.55 * _CloudCover);
    vec3 cloud = mix(mix(_Cloud.rgb, _Horizon.rgb, 0.6), _Cloud.rgb, smoothstep(0.04, 0.07, puff));
    color = mix(color, cloud, smoothstep(0.0, 0.02, puff) * smoothstep(0.02, 0.12, height) * _Cloud.a);

    // Far land ends in the fog's colour, so the sky starts from it and no edge shows. A little grain hides the banding.
    color = mix(FogColor, color, smoothstep(-0.02, 0.07, sight.y));
    result = vec4(color + (hash(gl_FragCoord.xy) - 0.5) / 255.0, 1.0);
}
#endif
