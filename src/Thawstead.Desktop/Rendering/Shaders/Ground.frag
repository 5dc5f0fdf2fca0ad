// The level floor of the world. It fills the screen, so it gets by on two textures and a shadow.
#include Sunlight.glsl
#ifdef GLITTERING
#include Glitter.glsl
#endif

uniform sampler2D grain; // edge noise, drift lighting, patches, speckles
uniform sampler2D marks; // wear, water, shade

in vec4 placeAndWarmth;
in vec4 glowAndHaze;
in vec3 shadowPoint;
out vec4 pixel;

const float GRAIN_WIDTH = 64.0;

// A soft step: 0 at the start, 1 a width further on.
float ramp(float start, float width, float value)
{
    return clamp((value - start) * (1.0 / width), 0.0, 1.0);
}

void main()
{
    vec4 noise = texture(grain, placeAndWarmth.xy * (1.0 / GRAIN_WIDTH));
    vec3 mark = texture(marks, placeAndWarmth.xy * sky.w + 0.5).rgb;
    float ragged = noise.r - 0.5;
    // Partly stepped, so that a drift has the facets of everything that stands on it.
    float drift = (noise.g - 0.5) * 0.6 + (ramp(0.36, 0.025, noise.g) + ramp(0.6, 0.025, noise.g) - 1.0) * 0.09;
    float speckle = noise.a - 0.5;
    float summer = placeAndWarmth.z + ragged * 2.6 + speckle * 0.9;
    float autumn = placeAndWarmth.w + ragged * 2.0;
    float wear = mark.r + ragged * 0.45 + speckle * 0.1;
    float water = mark.g + ragged * 0.1;

    float patches = ramp(0.44, 0.03, noise.b) * 0.3 + ramp(0.6, 0.03, noise.b) * 0.3 + noise.b * 0.4;
    vec3 grass = mix(vec3(0.40, 0.69, 0.27), vec3(0.56, 0.79, 0.31), patches);
    vec3 straw = mix(vec3(0.82, 0.59, 0.24), vec3(0.90, 0.74, 0.34), patches);
    straw = mix(straw, vec3(0.74, 0.75, 0.28), ramp(-1.3, 1.2, summer) * 0.8);
    vec3 land = mix(straw, grass, ramp(-0.1, 0.22, summer)) * (1.0 + speckle * 0.06);
    vec3 earth = mix(vec3(0.70, 0.56, 0.32), vec3(0.84, 0.71, 0.47), ramp(0.48, 0.14, wear)) * (1.0 + speckle * 0.07);
    land = mix(land, earth, ramp(0.42, 0.08, wear));
    // Meltwater darkens the land along the snow's edge.
    land *= mix(vec3(0.74, 0.68, 0.72), vec3(1.0), ramp(0.0, 0.7, autumn));

    float trodden = ramp(0.42, 0.04, wear);
    float footprints = ramp(0.13, 0.05, speckle);
    vec3 packedSnow = mix(vec3(0.77, 0.85, 0.96), vec3(0.85, 0.91, 0.98), ramp(0.44, 0.25, wear));
    packedSnow -= footprints * vec3(0.045, 0.035, 0.015);
    vec3 snow = mix(vec3(0.91, 0.95, 1.0) + speckle * 0.012, packedSnow, trodden);
    snow *= mix(vec3(1.0), vec3(0.84, 0.89, 0.97), ramp(-0.35, 0.35, autumn));

    float thawed = ramp(-0.04, 0.08, autumn);
    vec3 albedo = mix(snow, land, thawed);

    float deep = ramp(0.5, 0.45, water);
    vec3 ice = mix(vec3(0.74, 0.91, 0.97), vec3(0.44, 0.73, 0.91), deep * (1.2 - patches * 0.6));
    ice += (1.0 - ramp(0.0, 0.014, abs(noise.b - 0.52))) * 0.13;
    vec3 pool = mix(vec3(0.48, 0.80, 0.80), vec3(0.20, 0.55, 0.78), deep);
    pool += ramp(0.85, 0.1, abs(fract(noise.r * 3.0 + eye.w * 0.12) * 2.0 - 1.0)) * 0.07;
    float wet = ramp(0.49, 0.015, water);
    albedo *= mix(vec3(1.0), vec3(0.80, 0.85, 0.94), ramp(0.42, 0.08, water));
    albedo = mix(albedo, mix(ice, pool, thawed), wet);

    float relief = drift * (1.0 - thawed * 0.8) * (1.0 - trodden * 0.6) * (1.0 - wet);
    float sunlit = sunlight(shadowPoint);
    float sunshine = sunlit * (0.72 + relief * 0.55) * (1.0 - mark.b * 0.7);
    vec3 light = sky.rgb * (1.0 + relief * vec3(0.24, 0.06, -0.08) - mark.b * 0.14) + sun.rgb * sunshine;
    // Fire light on snow would only bleach it, so it takes blue away as well as adding red.
    vec3 glow = glowAndHaze.rgb;
    vec3 lit = albedo * (light * (1.0 - 0.45 * min(glow.r, 1.0)) + glow * 0.55) + glow * (0.2 * thawed);
    pixel = vec4(mix(lit, haze.rgb, glowAndHaze.a), 1.0);
#ifdef GLITTERING
    // Laid on here rather than as a sheet of its own: without a graphics card, a second layer over the whole
    // snow costs more in covering the screen than all its arithmetic does here.
    vec4 glint = glitterAt(placeAndWarmth.xy, clamp(-0.6 - placeAndWarmth.w * 0.8, 0.0, 1.0), sunlit, glowAndHaze.a);
    pixel.rgb = mix(pixel.rgb, glint.rgb, glint.a);
#endif
}
