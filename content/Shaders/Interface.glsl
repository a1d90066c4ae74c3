// Canvases. With SHAPES the texture is an atlas of distance fields, addressed in texels; otherwise it is a picture.

varying vec4 vColor;
varying vec3 vUVAndWeight;
varying vec2 vCanvasPosition;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUV;
layout(location = 2) in vec4 aColor;
layout(location = 3) in float aWeight;

uniform mat4 CanvasToClip;

void main()
{
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    vUVAndWeight = vec3(aUV, aWeight);
    vCanvasPosition = aPosition.xy;
    gl_Position = CanvasToClip * vec4(aPosition, 1.0);
}
#else
uniform sampler2D _MainTex;
uniform vec3 AtlasSizeAndReach;
uniform vec4 MaskCentreAndExtent;
uniform vec2 MaskRadiusAndSoftness;
out vec4 result;

// In texels from the outline, positive inside.
float depthAt(vec2 texel)
{
    return (textureLod(_MainTex, texel / AtlasSizeAndReach.xy, 0.0).r - 0.5) * 2.0 * AtlasSizeAndReach.z + vUVAndWeight.z;
}

float shapeCoverage()
{
    vec2 texel = vUVAndWeight.xy;
    vec2 right = dFdx(texel);
    vec2 up = dFdy(texel);
    float texelsPerPixel = max(max(length(right), length(up)), 1e-3);
    if (texelsPerPixel < 1.5)
        return clamp(depthAt(texel) / texelsPerPixel + 0.5, 0.0, 1.0);

    // A stroke of small text is about a pixel wide, and one sample would thin it or miss it.
    vec2 a = 0.375 * right + 0.125 * up;
    vec2 b = 0.375 * up - 0.125 * right;
    vec4 depths = vec4(depthAt(texel + a), depthAt(texel - a), depthAt(texel + b), depthAt(texel - b));
    return dot(clamp(depths / min(0.5 * texelsPerPixel, AtlasSizeAndReach.z) + 0.5, 0.0, 1.0), vec4(0.25));
}

float maskCoverage()
{
    vec2 extent = MaskCentreAndExtent.zw;
    float radius = min(MaskRadiusAndSoftness.x, min(extent.x, extent.y));
    vec2 corner = abs(vCanvasPosition - MaskCentreAndExtent.xy) - extent + radius;
    float depth = radius - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
    float pixel = length(dFdx(vCanvasPosition));
    return clamp((depth + 0.5 * pixel) / (pixel + MaskRadiusAndSoftness.y), 0.0, 1.0);
}

void main()
{
    result = vColor;
#if defined(SHAPES)
    result *= shapeCoverage();
#elif defined(TEXTURED)
    result *= texture(_MainTex, vUVAndWeight.xy);
#endif
#ifdef MASKED
    result *= maskCoverage();
#endif
}
#endif
