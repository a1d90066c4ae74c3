// The accessibility option that paints each class of object in one colour.

#ifdef COLOUR_BLOCKING
uniform float ColourClass;
uniform float CBDesaturation;
uniform vec4 CBDefaultTint = vec4(1.0);
uniform vec4 CBCharacterTint = vec4(1.0);
uniform vec4 CBBGCharacterTint = vec4(1.0);
uniform vec4 CBInteractableTint = vec4(1.0);
uniform vec4 CBPlayerTint = vec4(1.0);

vec3 colourBlocked(vec3 color)
{
    float grey = luminance(color);
    if (ColourClass < 0.5)
        return mix(color, vec3(grey), CBDesaturation) * CBDefaultTint.rgb;

    // Some of the lightness stays, so that faces can still be read.
    vec4 tints[4] = vec4[](CBCharacterTint, CBBGCharacterTint, CBInteractableTint, CBPlayerTint);
    return tints[int(ColourClass - 0.5)].rgb * (0.35 + 0.65 * sqrt(grey));
}
#else
vec3 colourBlocked(vec3 color)
{
    return color;
}
#endif
