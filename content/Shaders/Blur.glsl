// Four filtered taps, which is a soft blur when drawn into a smaller target.

#include "Include/FullScreen.glsl"

#ifdef FRAGMENT
void main()
{
    vec2 reach = 1.0 / SourceSize;
    result = 0.25 * (texture(_MainTex, vUV + reach) + texture(_MainTex, vUV - reach)
        + texture(_MainTex, vUV + vec2(reach.x, -reach.y)) + texture(_MainTex, vUV + vec2(-reach.x, reach.y)));
}
#endif
