// One triangle that covers the target, at the far plane.

varying vec2 vUV;

#ifdef VERTEX
void main()
{
    vUV = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vUV * 2.0 - 1.0, 1.0, 1.0);
}
#else
uniform sampler2D _MainTex;
uniform vec2 SourceSize;
out vec4 result;
#endif
