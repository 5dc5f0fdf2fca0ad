#ifdef LISTED
const ivec2 listed = LISTED; // ListedLengths.cs
#else
#define listed counts
#endif

// How far inside summer (x) and autumn (y) a point lies. Circles melt into each other like drops, along wavy edges.
vec2 warmthAt(vec2 point)
{
    const float merging = 5.0;
    float wobble = sin(point.x * 0.43 + sin(point.y * 0.31) * 2.0) * sin(point.y * 0.47 + 1.7) * 0.7;
    vec2 depth = vec2(-40.0);
    for (int i = 0; i < listed.x; i++)
    {
        vec4 circle = circles[i];
        // A dying circle sinks below the noise instead of leaving a blotch.
        vec2 own = circle.zw - distance(point, circle.xy) - max(1.5 - circle.zw, 0.0);
        vec2 overlap = max(merging - abs(own - depth), 0.0);
        depth = max(depth, own) + overlap * overlap * (0.25 / merging);
    }
    return depth + wobble;
}

vec3 glowAt(vec3 position, vec3 normal)
{
    vec3 glow = vec3(0.0);
    for (int i = 0; i < listed.y; i++)
    {
        vec4 light = lights[i];
        vec3 offset = light.xyz - position;
        float squared = dot(offset, offset);
        float reach = max(1.0 - squared * light.w, 0.0);
        float facing = dot(normal, offset) * inversesqrt(squared + 0.01) * 0.5 + 0.5;
        glow += lightColors[i].rgb * (reach * reach * reach * facing);
    }
    return glow;
}

float hazeAt(vec3 position)
{
    return clamp((distance(position, eye.xyz) - hazeRange.x) * hazeRange.y, 0.0, 1.0) * haze.w;
}

vec3 ambientOn(vec3 normal)
{
    return mix(bounce.rgb, sky.rgb, normal.y * 0.5 + 0.5);
}

// How much of the sun falls on a face. Rises fast, so that the low sun still lights level ground well.
float sunFacing(vec3 normal)
{
    float facing = max(dot(normal, towardsSun.xyz), 0.0);
    return facing * (1.55 - 0.55 * facing);
}

vec3 shadowPointOf(vec3 position, vec3 normal)
{
    return (worldToShadow * vec4(position + normal * (towardsSun.w * 1.6), 1.0)).xyz;
}
