// Up to four point and spot lights, one to a column, and the blob shadow.

uniform mat4 LampPlaces; // position, 1 / range
uniform mat4 LampColors; // colour, 1 / width of the cone's soft edge
uniform mat4 LampCones;  // direction, cosine of the cone's half angle

vec3 lamplightAt(vec3 world, vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = LampPlaces[i].xyz - world;
        float away = length(toLamp) + 1e-4;
        toLamp /= away;
        float reach = max(1.0 - away * LampPlaces[i].w, 0.0);
        float cone = clamp((dot(-toLamp, LampCones[i].xyz) - LampCones[i].w) * LampColors[i].w, 0.0, 1.0);
        float facing = smoothstep(-0.25, 0.25, dot(normal, toLamp));
        light += LampColors[i].rgb * (reach * reach * (3.0 - 2.0 * reach) * cone * facing);
    }

    return light / max(1.0, max(light.r, max(light.g, light.b)));
}

uniform vec4 BlobPlace; // position, radius
uniform vec4 BlobBeam;  // direction, strength
uniform float BlobReach;

float blobShadeAt(vec3 world)
{
    vec3 offset = world - BlobPlace.xyz;
    float along = dot(offset, BlobBeam.xyz);
    float aside = length(offset - BlobBeam.xyz * along) / BlobPlace.w;
    return BlobBeam.w * (1.0 - smoothstep(0.45, 1.0, aside)) * step(0.0, along) * clamp(BlobReach - along, 0.0, 1.0);
}
