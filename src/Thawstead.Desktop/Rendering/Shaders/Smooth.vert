out vec2 place;

void main()
{
    // Twice the screen's size, so that the one triangle covers all of it.
    place = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
}
