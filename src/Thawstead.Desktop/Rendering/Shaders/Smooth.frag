// Finds the edges in the finished picture by their contrast, and blends each pixel along its edge.
uniform sampler2D picture;

in vec2 place;
out vec4 pixel;

// The longest blur along an edge, in pixels; longer ones smear the thin lines of fences and masts.
const float REACH = 6.0;

float lumaOf(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

float lumaAt(ivec2 spot, ivec2 last)
{
    return lumaOf(texelFetch(picture, clamp(spot, ivec2(0), last), 0).rgb);
}

void main()
{
    ivec2 last = textureSize(picture, 0) - 1;
    vec2 texel = 1.0 / vec2(last + 1);
    ivec2 spot = ivec2(gl_FragCoord.xy);
    // Unfiltered fetches of the four neighbours cost a fraction of filtered ones without a graphics card.
    vec3 middle = texelFetch(picture, spot, 0).rgb;
    float own = lumaOf(middle);
    float west = lumaAt(spot - ivec2(1, 0), last);
    float east = lumaAt(spot + ivec2(1, 0), last);
    float south = lumaAt(spot - ivec2(0, 1), last);
    float north = lumaAt(spot + ivec2(0, 1), last);
    float darkest = min(own, min(min(west, east), min(south, north)));
    float brightest = max(own, max(max(west, east), max(south, north)));

    // Across the brightness slope, which is along the edge.
    vec2 along = vec2(south - north, east - west);
    float damping = max((west + east + south + north) * (0.25 / 8.0), 1.0 / 128.0);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -REACH, REACH) * texel;

    vec3 near = 0.5 * (texture(picture, place - along * (1.0 / 6.0)).rgb + texture(picture, place + along * (1.0 / 6.0)).rgb);
    vec3 far = near * 0.5 + 0.25 * (texture(picture, place - along * 0.5).rgb + texture(picture, place + along * 0.5).rgb);
    // Where the longer blur reaches past the edge into something else, the shorter one is kept.
    float farLuma = lumaOf(far);
    vec3 smoothed = farLuma < darkest || farLuma > brightest ? near : far;
    // Flat areas keep their own pixel, so the snow's speckle and the glitter stay crisp.
    pixel = vec4(brightest - darkest < max(0.05, brightest * 0.125) ? middle : smoothed, 1.0);
}
