// Glitter lies only on cold snow, and is clipped away well inside the warmth.
#include Model.glsl
#include Climate.glsl

// One interpolated value fewer is a large saving over a whole screen without a graphics card.
out vec3 placeAndCold;

void main()
{
    vec3 position = vec4(localPosition, 1.0) * modelToWorld();
    float autumn = warmthAt(position.xz).y;
    gl_ClipDistance[0] = 2.0 - autumn;
    placeAndCold = vec3(position.xz, clamp(-0.6 - autumn * 0.8, 0.0, 1.0));
    gl_Position = worldToClip * vec4(position, 1.0);
}
