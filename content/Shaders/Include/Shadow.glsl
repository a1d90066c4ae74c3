// The sun's shadow. SHADOW_TAPS is 0 when the sun casts none.

uniform mat4 WorldToShadow;
uniform vec3 ShadowShape; // a texel in the map, a texel in the world, strength

// Looking the shadow up a little off the surface keeps the surface from shading itself.
vec3 shadowPlace(vec3 world, vec3 normal)
{
    return (WorldToShadow * vec4(world + normal * (ShadowShape.y * 2.2), 1.0)).xyz;
}

#ifdef FRAGMENT
uniform sampler2DShadow ShadowMap;

float shadowTap(vec3 place, float x, float y)
{
    return texture(ShadowMap, vec3(place.xy + vec2(x, y) * ShadowShape.x, place.z));
}

float sunlightAt(vec3 place)
{
#if SHADOW_TAPS == 0
    return 1.0;
#else
#if SHADOW_TAPS == 1
    float lit = shadowTap(place, 0.0, 0.0);
#elif SHADOW_TAPS == 4
    // Four filtered taps, placed and weighed so that together they are a cubic spline over sixteen texels.
    vec2 t = fract(place.xy / ShadowShape.x - 0.5);
    vec2 s = 1.0 - t;
    vec2 first = s * s * s / 6.0;
    vec2 second = (4.0 + t * t * (3.0 * t - 6.0)) / 6.0;
    vec2 fourth = t * t * t / 6.0;
    vec2 share = 1.0 - first - second;
    vec2 low = second / (first + second) - 1.0 - t;
    vec2 high = fourth / share + s;
    float lit = mix(
        mix(shadowTap(place, low.x, low.y), shadowTap(place, high.x, low.y), share.x),
        mix(shadowTap(place, low.x, high.y), shadowTap(place, high.x, high.y), share.x),
        share.y);
#else
    float lit = 0.0;
    for (int i = 0; i < 9; i++)
        lit += shadowTap(place, float(i % 3 - 1) * 1.3, float(i / 3 - 1) * 1.3) / 9.0;
#endif
    // Tightening the blurred edge turns the map's steps into one clean curve.
    lit = smoothstep(0.0, 1.0, lit);
    vec2 fromCentre = abs(place.xy - 0.5);
    float inside = clamp((0.5 - max(fromCentre.x, fromCentre.y)) * 16.0, 0.0, 1.0);
    return 1.0 - (1.0 - lit) * inside * ShadowShape.z;
#endif
}
#endif
