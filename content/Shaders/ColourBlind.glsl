// Remixes the picture's channels: each of the three rows makes one channel of the result.

#include "Include/FullScreen.glsl"

#ifdef FRAGMENT
uniform vec4 _R = vec4(1.0, 0.0, 0.0, 1.0);
uniform vec4 _G = vec4(0.0, 1.0, 0.0, 1.0);
uniform vec4 _B = vec4(0.0, 0.0, 1.0, 1.0);

void main()
{
    vec4 color = texture(_MainTex, vUV);
    result = vec4(dot(color.rgb, _R.rgb), dot(color.rgb, _G.rgb), dot(color.rgb, _B.rgb), color.a);
}
#endif
