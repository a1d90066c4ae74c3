// Depth of field and colour grading, in one pass.

#include "Include/FullScreen.glsl"

#ifdef FRAGMENT
#include "Include/Frame.glsl"
#include "Include/SceneDepth.glsl"

uniform sampler2D _Blurred;
uniform vec3 _Focus; // where blur starts, where it is full, how much
uniform vec3 _Gain;
uniform vec3 _Lift;
uniform vec3 _Power;
uniform float _Contrast;
uniform float _Saturation;

void main()
{
    vec4 source = texelFetch(_MainTex, ivec2(vUV * SourceSize), 0);
#ifdef DEPTH_OF_FIELD
    source = mix(source, texture(_Blurred, vUV), _Focus.z * smoothstep(_Focus.x, _Focus.y, sceneDistanceAt(vUV)));
#endif
    vec3 color = (source.rgb - 0.5) * _Contrast + 0.5;
    color = mix(vec3(luminance(color)), color, _Saturation);
    color = clamp(mix(_Lift, _Gain, color), 0.0, 1.0);
    result = vec4(pow(color, _Power), source.a);
}
#endif
