// Loose crystals on the snow catch the low sun. Which of them flash depends on where the view turns about,
// so the snow glitters while the player pans, and rests when the view does.
const float CRYSTALS_PER_UNIT = 2.5;

float hash(vec2 cell)
{
    return fract(sin(dot(cell, vec2(12.9898, 78.233))) * 43758.5453);
}

// The colour of the crystal at a point of the snow, and how strongly it shows there.
vec4 glitterAt(vec2 ground, float cold, float sunlit, float hazy)
{
    vec2 place = ground * CRYSTALS_PER_UNIT * tiling.xy;
    float seed = hash(floor(place));
    // Most cells hold no crystal that faces the sun at all, and from afar fewer still can be told apart.
    float across = max(fwidth(place.x), fwidth(place.y));
    float held = step(0.56 + clamp((across - 0.13) * 3.0, 0.0, 0.25), seed);
    float facing = fract(seed * 13.1 + dot(pivot.xy, vec2(0.11, 0.07)) + eye.w * 0.01);
    float flash = max(1.0 - abs(facing * 2.0 - 1.0) * 5.0, 0.0);
    // White snow can only be outshone by colour: the crystals split the sun into ice blue and gold.
    vec2 crystal = vec2(fract(seed * 47.3), fract(seed * 91.7)) * 0.5 + 0.25;
    vec2 pixels = (fract(place) - crystal) / across;
    float core = 1.0 - smoothstep(0.5, 1.5, length(pixels));
    float arm = min(abs(pixels.x), abs(pixels.y));
    float reach = max(abs(pixels.x), abs(pixels.y));
    float rays = (1.0 - smoothstep(0.25, 0.9, arm)) * (1.0 - smoothstep(0.5, 1.0 + flash * 3.0, reach));
    // Squared, so that the dim sun of a blizzard leaves hardly a glint.
    float daylight = min(dot(sun.rgb, vec3(1.0)), 1.0);
    float strength = max(core, rays * 0.85) * flash * held * sunlit * daylight * daylight * cold * (1.0 - hazy);
    vec3 color = mix(vec3(0.33, 0.70, 0.95), vec3(1.0, 0.78, 0.36), step(0.62, fract(seed * 5.3)));
    return vec4(mix(color, vec3(1.0), core * 0.35), strength < 0.01 ? 0.0 : min(strength * 1.3, 1.0));
}
