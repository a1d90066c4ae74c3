// What the renderer tells every shader about the camera and the scene's lighting.

uniform mat4 ViewProjection;
uniform vec3 CameraPosition;
uniform vec3 CameraForward;
uniform vec2 TargetSize;
uniform float Time;

uniform vec3 SunDirection; // towards the sun
uniform vec3 SunColor;
uniform vec3 AmbientSky;
uniform vec3 AmbientEquator;
uniform vec3 AmbientGround;

uniform vec3 FogColor;
uniform vec4 FogShape; // linear scale and offset, exponential density, squared density

// For a vertex. It is left unclamped, so that linear fog stays true across the largest triangle; each pixel clamps it.
float fogAt(vec3 world)
{
    float ahead = dot(world - CameraPosition, CameraForward);
    float away = max(ahead, 0.0);
    return ahead * FogShape.x + FogShape.y + 1.0 - exp(-away * (FogShape.z + away * FogShape.w));
}

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

float luminance(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}
