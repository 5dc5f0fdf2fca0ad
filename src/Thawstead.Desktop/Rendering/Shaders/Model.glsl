// Mirrors GpuVertex.cs and Instance.cs.
layout(location = 0) in vec3 localPosition;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 finishAndBone;
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 look; // ice, dissolve, flash, first bone

uniform samplerBuffer bones;

mat3x4 modelToWorld()
{
#ifdef RIGGED
    int row = int(look.w + finishAndBone.y) * 3;
    return mat3x4(texelFetch(bones, row), texelFetch(bones, row + 1), texelFetch(bones, row + 2));
#else
    return mat3x4(rowX, rowY, rowZ);
#endif
}
