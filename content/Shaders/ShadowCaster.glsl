// Depth alone, as the sun sees it.

#include "Include/Frame.glsl"

#ifdef VERTEX
#include "Include/Vertex.glsl"

void main()
{
    gl_Position = ViewProjection * vec4(worldPosition(), 1.0);
}
#else
void main()
{
}
#endif
