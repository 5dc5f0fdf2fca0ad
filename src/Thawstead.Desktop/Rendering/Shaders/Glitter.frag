// Loose crystals on the snow catch the low sun. Which of them flash depends on where the view turns about,
// so the snow glitters while the player pans, and rests when the view does.
#include Sunlight.glsl
#include Climate.glsl

in vec3 placeAndCold;
out vec4 pixel;

// The sheet's height over the floor; SnowSheet.cs lays it there.
const float HEIGHT = 0.03;

const float CRYSTALS_PER_UNIT = 2.5;

float hash(vec2 cell)
{
    return fract(sin(dot(cell, vec2(12.9898, 78.233))) * 43758.5453);
}

void main()
{
    vec2 place = placeAndCold.xy * CRYSTALS_PER_UNIT * tiling.xy;
    vec2 cell = floor(place);
    float seed = hash(cell);
    // Most cells hold no crystal that faces the sun at all, and from afar fewer still can be told apart.
    float across = max(fwidth(place.x), fwidth(place.y));
    if (placeAndCold.z <= 0.0 || seed < 0.56 + clamp((across - 0.13) * 3.0, 0.0, 0.25))
        discard;
    float facing = fract(seed * 13.1 + dot(pivot.xy, vec2(0.11, 0.07)) + eye.w * 0.01);
    float flash = max(1.0 - abs(facing * 2.0 - 1.0) * 5.0, 0.0);
    if (flash <= 0.0)
        discard;
    // White snow can only be outshone by colour: the crystals split the sun into ice blue and gold.
    vec2 crystal = vec2(fract(seed * 47.3), fract(seed * 91.7)) * 0.5 + 0.25;
    vec2 pixels = (fract(place) - crystal) / across;
    float core = 1.0 - smoothstep(0.5, 1.5, length(pixels));
    float arm = min(abs(pixels.x), abs(pixels.y));
    float reach = max(abs(pixels.x), abs(pixels.y));
    float rays = (1.0 - smoothstep(0.25, 0.9, arm)) * (1.0 - smoothstep(0.5, 1.0 + flash * 3.0, reach));
    // Only the few pixels of a flashing crystal get this far, so they work out their own shadow and haze.
    vec3 position = vec3(placeAndCold.x, HEIGHT, placeAndCold.y);
    float hazy = hazeAt(position);
    // Squared, so that the dim sun of a blizzard leaves hardly a glint.
    float daylight = min(dot(sun.rgb, vec3(1.0)), 1.0);
    float sunshine = sunlight(shadowPointOf(position, vec3(0.0, 1.0, 0.0))) * daylight * daylight;
    float strength = max(core, rays * 0.85) * flash * sunshine * placeAndCold.z * (1.0 - hazy);
    if (strength < 0.01)
        discard;
    vec3 color = mix(vec3(0.33, 0.70, 0.95), vec3(1.0, 0.78, 0.36), step(0.62, fract(seed * 5.3)));
    pixel = vec4(mix(color, vec3(1.0), core * 0.35), min(strength * 1.3, 1.0));
}
