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

float fogAt(vec3 world)
{
    float away = distance(world, CameraPosition);
    float linear = clamp(away * FogShape.x + FogShape.y, 0.0, 1.0);
    return 1.0 - (1.0 - linear) * exp(-away * (FogShape.z + away * FogShape.w));
}

float luminance(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}
