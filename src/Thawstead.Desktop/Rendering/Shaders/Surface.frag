#include Sunlight.glsl

flat in vec4 shadeOnAlbedoAndSun;
flat in vec4 shadeAddedAndGlint;
in vec4 albedoAndAlpha;
in vec3 shadowPoint;
#ifdef DISSOLVING
in vec3 burn;
uniform sampler2D grain;
#endif
out vec4 pixel;

void main()
{
#ifdef ICON
    float lit = 1.0;
#else
    float lit = sunlight(shadowPoint);
#endif
    vec3 albedo = albedoAndAlpha.rgb;
    vec3 light = shadeOnAlbedoAndSun.rgb + sun.rgb * (shadeOnAlbedoAndSun.w * lit);
    pixel = vec4(albedo * light + shadeAddedAndGlint.rgb + shadeAddedAndGlint.w * lit, albedoAndAlpha.a);
#ifdef ICON
    pixel.a = 1.0;
#endif
#ifdef DISSOLVING
    // What is about to go chars, then glows.
    float left = texture(grain, burn.xy).r + 0.15 - burn.z * 1.1;
    if (left < 0.0)
        discard;
    pixel.rgb = mix(vec3(0.16, 0.11, 0.12), pixel.rgb, smoothstep(0.12, 0.3, left));
    vec3 ember = mix(vec3(1.0, 0.88, 0.54), vec3(1.0, 0.4, 0.1), smoothstep(0.02, 0.09, left));
    pixel.rgb = mix(ember, pixel.rgb, smoothstep(0.08, 0.15, left));
#endif
}
