// The layout of every vertex, and its way into the world.

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUV;
layout(location = 4) in vec2 aGlowAndSway;

uniform mat4 Model;
uniform mat3 ModelNormals;

vec3 worldPosition()
{
    return (Model * vec4(aPosition, 1.0)).xyz;
}

// Slow gusts roll across the land, with a quicker flutter on top.
vec3 swayed(vec3 world)
{
    float gust = sin(Time * 1.1 - world.x * 0.45 - world.z * 0.3);
    float flutter = sin(Time * 2.9 + world.x * 1.9 + world.z * 2.3 + world.y);
    return world + vec3(gust + 0.3 * flutter, 0.0, 0.5 * gust - 0.3 * flutter) * (0.08 * aGlowAndSway.y);
}
