// Anti-aliasing for the quality levels without multisampling: blurs along an edge, never across it.

#include "Include/FullScreen.glsl"

#ifdef FRAGMENT
float lightnessAt(ivec2 texel)
{
    return dot(texelFetch(_MainTex, clamp(texel, ivec2(0), ivec2(SourceSize) - 1), 0).rgb, vec3(0.3, 0.55, 0.15));
}

void main()
{
    ivec2 texel = ivec2(vUV * SourceSize);
    float rising = lightnessAt(texel + ivec2(1, 1)) - lightnessAt(texel + ivec2(-1, -1));
    float falling = lightnessAt(texel + ivec2(1, -1)) - lightnessAt(texel + ivec2(-1, 1));
    vec2 along = vec2(falling - rising, falling + rising);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.08), -2.0, 2.0) * 0.4 / SourceSize;
    result = 0.5 * (texture(_MainTex, vUV + along) + texture(_MainTex, vUV - along));
}
#endif
