// Mirrors SpriteInstance.cs.
layout(location = 0) in vec4 centerAndShape;
layout(location = 1) in vec3 across;
layout(location = 2) in vec3 along;
layout(location = 3) in vec4 premultiplied;

out vec2 atlasPoint;
flat out vec4 tint;

const float ATLAS_COLUMNS = 4.0;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    vec2 cell = vec2(mod(centerAndShape.w, ATLAS_COLUMNS), floor(centerAndShape.w / ATLAS_COLUMNS));
    atlasPoint = (cell + corner) / ATLAS_COLUMNS;
    tint = premultiplied;
    gl_Position = worldToClip * vec4(centerAndShape.xyz + across * (corner.x - 0.5) + along * (corner.y - 0.5), 1.0);
}
