layout(location = 0) in vec4 positionAndPlace;
layout(location = 1) in vec4 cornerColor;
layout(location = 2) in vec4 cornerShape;

out vec2 place;
out vec4 color;
flat out vec4 shape;

void main()
{
    place = positionAndPlace.zw;
    color = cornerColor;
    shape = cornerShape;
    gl_Position = vec4(positionAndPlace.xy, 0.0, 1.0);
}
