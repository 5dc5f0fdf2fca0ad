#include Model.glsl
#include Climate.glsl

out vec4 placeAndWarmth;
out vec4 glowAndHaze;
out vec3 shadowPoint;

void main()
{
    const vec3 up = vec3(0.0, 1.0, 0.0);
    vec3 position = vec4(localPosition, 1.0) * modelToWorld();
    placeAndWarmth = vec4(position.xz, warmthAt(position.xz));
    glowAndHaze = vec4(glowAt(position, up), hazeAt(position));
    shadowPoint = shadowPointOf(position, up);
    gl_Position = worldToClip * vec4(position, 1.0);
}
