uniform sampler2D pictures;

in vec2 place;
in vec4 color;
// A rounded rectangle: half size, radius, sharpness. A symbol: -1, pixels across its field, rim. An icon: -2.
flat in vec4 shape;

out vec4 painted;

void main()
{
    vec4 ink = vec4(color.rgb, 1.0) * max(color.a, 0.0);
    if (shape.x >= 0.0)
    {
        vec2 beyond = abs(place) - shape.xy + shape.z;
        float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - shape.z;
        painted = ink * smoothstep(-0.5, 0.5, -outside * shape.w);
    }
    else
    {
        vec4 texel = textureLod(pictures, place, 0.0);
        float covered = clamp((texel.a - 0.5) * shape.y + shape.z + 0.5, 0.0, 1.0) * step(0.01, texel.a);
        painted = ink * (shape.x < -1.5 ? texel : vec4(covered));
    }
}
