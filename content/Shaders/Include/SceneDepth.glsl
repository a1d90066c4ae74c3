// How far ahead of the camera the solid scene is.

uniform sampler2D SceneDepth;
uniform vec4 DepthToDistance;

float sceneDistanceAt(vec2 uv)
{
    float depth = texture(SceneDepth, uv).r * 2.0 - 1.0;
    return (depth * DepthToDistance.x + DepthToDistance.y) / (depth * DepthToDistance.z + DepthToDistance.w);
}
