// Faces are flat and small, so all lighting is done here and a pixel only chooses between sun and shade.
// A face's light comes from its last corner, which faces its way; colours blend from corner to corner.
#include Model.glsl
#include Climate.glsl

// Mirrors Finish.cs.
const int GLOW = 1, GLOSS = 2, SNOW_CAP = 3, FOLIAGE = 4, BLOSSOM = 5, GROUND = 6;
const vec3 SNOW = vec3(0.918, 0.953, 0.984);
const vec3 LUMA = vec3(0.30, 0.59, 0.11);

// Packed in fours: without a graphics card every value a face hands on costs time in setting it up.
flat out vec4 shadeOnAlbedoAndSun; // w: how much the sun's colour scales the colour
flat out vec4 shadeAddedAndGlint;  // w: the white of a glossy highlight in the sun
out vec4 albedoAndAlpha;
out vec3 shadowPoint;
#ifdef DISSOLVING
out vec3 burn;
#endif

vec3 seasoned(vec3 summer, vec2 warmth, vec3 normal)
{
    float brightness = dot(summer, LUMA);
    vec3 golden = mix(summer, vec3(1.0, 0.56, 0.15) * (0.62 + brightness * 0.65), 0.9);
    vec3 frosted = mix(summer * vec3(0.85, 0.98, 1.08), SNOW * 0.9, 0.05 + 0.14 * max(normal.y, 0.0));
    vec2 season = smoothstep(-0.9, 0.9, warmth);
    return mix(mix(frosted, golden, season.y), summer, season.x);
}

void main()
{
    mat3x4 model = modelToWorld();
    vec3 position = vec4(localPosition, 1.0) * model;
    vec3 normal = normalize(vec4(localNormal, 0.0) * model);
    int finish = int(finishAndBone.x);
    // A crown turns with the season as a whole, from where it stands, instead of splitting along the season's edge.
    vec2 origin = vec2(model[0].w, model[2].w);
    vec2 warmth = warmthAt(finish == FOLIAGE ? origin : position.xz);
    vec3 albedo = color.rgb;

    gl_ClipDistance[0] = 1.0;
    if (finish == SNOW_CAP)
    {
        gl_ClipDistance[0] = -0.3 - warmth.y;
        // Snow scatters light: its facets are softer than any other's.
        normal = normalize(normal + vec3(0.0, 0.6, 0.0));
        albedo *= vec3(0.975, 1.0, 1.01);
    }
    else if (finish == FOLIAGE)
        albedo = seasoned(albedo, warmth, normal);
    else if (finish == GROUND)
        albedo *= mix(SNOW, seasoned(vec3(0.486, 0.761, 0.306), warmth, normal), smoothstep(-0.9, 0.3, warmth.y));
    else if (finish == BLOSSOM)
    {
        gl_ClipDistance[0] = warmth.x;
        // Thin blades let the light through, so they are lit much like the ground they stand on.
        normal = normalize(normal + vec3(0.0, 2.5, 0.0));
        float onGround = step(position.y, 1.2);
        position.y *= mix(1.0, smoothstep(0.0, 1.6, warmth.x), onGround);
        position.x += sin(eye.w * 2.1 + position.x * 0.6 + position.z * 0.4) * position.y * 0.14 * onGround;
    }

    albedo *= tint.rgb;
    float ice = look.x;
    albedo = mix(albedo, mix(vec3(0.42, 0.66, 0.88), vec3(0.84, 0.96, 1.0), dot(albedo, LUMA)), ice * 0.85);

    // Things darken where they meet the ground.
    float contact = mix(0.9 + 0.1 * clamp(position.y * 1.1, 0.0, 1.0), 1.0, max(normal.y, 0.0));
    vec3 glow = glowAt(position, normal);

    float gloss = max(float(finish == GLOSS), ice);
    vec3 towardsEye = normalize(eye.xyz - position);
    float highlight = max(dot(normal, normalize(towardsEye + towardsSun.xyz)), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    float rim = 1.0 - max(dot(normal, towardsEye), 0.0);

    // Each light is split into what scales the colour and what adds to it, so that colours can blend across a face.
    float unlit = float(finish == GLOW) * (1.0 - ice);
    float hazy = hazeAt(position) * (1.0 - 0.6 * unlit);
    float flash = look.z;
    float kept = (1.0 - hazy) * (1.0 - flash);
    vec3 ambient = ambientOn(normal) * contact + 0.8 * glow;
    vec3 added = 0.12 * glow + gloss * rim * rim * 0.25 * sky.rgb;
    float sunKept = (1.0 - unlit) * (1.0 - hazy);
    shadeOnAlbedoAndSun = vec4(kept * mix(ambient, vec3(1.0), unlit), sunFacing(normal) * sunKept);
    shadeAddedAndGlint = vec4(
        kept * (1.0 - unlit) * added + (1.0 - hazy) * flash + hazy * haze.rgb,
        gloss * highlight * highlight * 0.3 * sunKept
    );
    albedoAndAlpha = vec4(albedo, color.a * tint.a);
    shadowPoint = shadowPointOf(position, normal);
#ifdef DISSOLVING
    burn = vec3((position.xz + position.y * vec2(0.7, 0.9)) * 0.11, look.y);
#endif
    gl_Position = worldToClip * vec4(position, 1.0);
}
