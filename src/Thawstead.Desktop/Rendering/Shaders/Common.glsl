// Mirrors ViewUniforms.cs.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;          // w: time
    vec4 towardsSun;   // w: the width of a shadow texel in the world
    vec4 sun;          // w: the same width in the shadow map
    vec4 sky;          // w: one over the width of the ground marks
    vec4 bounce;
    vec4 haze;         // w: density
    ivec2 counts;      // heat circles, lights
    vec2 hazeRange;    // where it starts, how fast it thickens
    vec4 circles[8];   // x, z, summer radius, autumn radius
    vec4 lights[8];    // position, one over the range squared
    vec4 lightColors[8];
    vec4 pivot;        // xy: the ground point that the view turns about
    vec4 tiling;       // xy: how much finer the glitter is laid than its own
};
