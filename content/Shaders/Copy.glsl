#include "Include/FullScreen.glsl"

#ifdef FRAGMENT
void main()
{
    result = texture(_MainTex, vUV);
}
#endif
