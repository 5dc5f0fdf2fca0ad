#include Model.glsl

void main()
{
    vec3 position = vec4(localPosition, 1.0) * modelToWorld();
    gl_Position = vec4((worldToShadow * vec4(position, 1.0)).xyz * 2.0 - 1.0, 1.0);
}
