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
    float lit = 0.25 * (shadowTap(place, -0.9, -0.4) + shadowTap(place, 0.4, -0.9)
        + shadowTap(place, 0.9, 0.4) + shadowTap(place, -0.4, 0.9));
#else
    float lit = 0.0;
    for (int i = 0; i < 9; i++)
        lit += shadowTap(place, float(i % 3 - 1) * 1.3, float(i / 3 - 1) * 1.3) / 9.0;
#endif
    // Tightening the blurred edge turns the map's steps into one clean curve.
    lit = smoothstep(0.1, 0.9, lit);
    vec2 fromCentre = abs(place.xy - 0.5);
    float inside = clamp((0.5 - max(fromCentre.x, fromCentre.y)) * 16.0, 0.0, 1.0);
    return 1.0 - (1.0 - lit) * inside * ShadowShape.z;
#endif
}
#endif
