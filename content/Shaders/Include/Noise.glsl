float hash(vec2 cell)
{
    vec3 p = fract(cell.xyx * 0.1031);
    p += dot(p, p.yzx + 33.33);
    return fract((p.x + p.y) * p.z);
}

// Smooth, between 0 and 1, with about one bump to a unit.
float valueNoise(vec2 place)
{
    vec2 cell = floor(place);
    vec2 t = smoothstep(0.0, 1.0, place - cell);
    return mix(
        mix(hash(cell), hash(cell + vec2(1.0, 0.0)), t.x),
        mix(hash(cell + vec2(0.0, 1.0)), hash(cell + vec2(1.0, 1.0)), t.x),
        t.y);
}
