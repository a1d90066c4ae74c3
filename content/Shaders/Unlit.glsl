// Colour and picture as they are, in the fog: sprites, lines and particles.

#include "Include/Frame.glsl"

varying vec4 vColor;
varying vec3 vUVAndFog;

#ifdef VERTEX
#include "Include/Vertex.glsl"

uniform vec4 _Color = vec4(1.0);
uniform vec4 _Multiply = vec4(1.0);
uniform float _Fog = 1.0;

void main()
{
    vec3 world = swayed(worldPosition());
    vec4 color = aColor * _Color * _Multiply;
    vColor = vec4(color.rgb * color.a, color.a);
    vUVAndFog = vec3(aUV, fogAt(world) * _Fog);
    gl_Position = ViewProjection * vec4(world, 1.0);
}
#else
uniform sampler2D _MainTex;
uniform float _Disc;     // 1 cuts each quad to a disc...
uniform float _Softness; // ...whose edge fades over this share of its radius
out vec4 result;

void main()
{
    vec4 color = vColor;
#ifdef TEXTURED
    color *= texture(_MainTex, vUVAndFog.xy);
#endif
    float fromCentre = length(vUVAndFog.xy * 2.0 - 1.0);
    color *= 1.0 - _Disc * smoothstep(1.0 - max(_Softness, 1.5 * fwidth(fromCentre) + 1e-4), 1.0, fromCentre);
    result = vec4(mix(color.rgb, FogColor * color.a, saturate(vUVAndFog.z)), color.a);
}
#endif
