// Finds the edges in the finished picture by their contrast, and blends each pixel along its edge.
uniform sampler2D picture;
// The same picture read without filtering, which costs less than an exact fetch without a graphics card.
uniform sampler2D sharpPicture;

in vec2 place;
out vec4 pixel;

// The longest blur along an edge, in pixels; longer ones smear the thin lines of fences and masts.
const float REACH = 6.0;

float lumaOf(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

void main()
{
    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    // Unfiltered fetches of the four neighbours cost a fraction of filtered ones without a graphics card.
    vec3 middle = textureLod(sharpPicture, place, 0.0).rgb;
    vec3 westColor = textureLodOffset(sharpPicture, place, 0.0, ivec2(-1, 0)).rgb;
    vec3 eastColor = textureLodOffset(sharpPicture, place, 0.0, ivec2(1, 0)).rgb;
    vec3 southColor = textureLodOffset(sharpPicture, place, 0.0, ivec2(0, -1)).rgb;
    vec3 northColor = textureLodOffset(sharpPicture, place, 0.0, ivec2(0, 1)).rgb;
    float own = lumaOf(middle);
    float west = lumaOf(westColor);
    float east = lumaOf(eastColor);
    float south = lumaOf(southColor);
    float north = lumaOf(northColor);
    float darkest = min(own, min(min(west, east), min(south, north)));
    float brightest = max(own, max(max(west, east), max(south, north)));

    // Across the brightness slope, which is along the edge, in pixels.
    vec2 along = vec2(south - north, east - west);
    float damping = max((west + east + south + north) * (0.25 / 8.0), 1.0 / 128.0);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -REACH, REACH);

    // The near pair lies within a pixel of this one, so it is blended from the neighbours already fetched
    // instead of by two filtered fetches; the corners it touches weigh at most a sixth and take the neighbours' mean.
    vec2 reach = abs(along) * (1.0 / 6.0);
    vec3 across = 0.5 * (westColor + eastColor);
    vec3 upright = 0.5 * (southColor + northColor);
    vec3 near = mix(mix(middle, across, reach.x), mix(upright, 0.5 * (across + upright), reach.x), reach.y);
    along *= 0.5 * texel;
    vec3 far = near * 0.5 + 0.25 * (textureLod(picture, place - along, 0.0).rgb + textureLod(picture, place + along, 0.0).rgb);
    // Where the longer blur reaches past the edge into something else, the shorter one is kept.
    float farLuma = lumaOf(far);
    vec3 smoothed = farLuma < darkest || farLuma > brightest ? near : far;
    // Flat areas keep their own pixel, so the snow's speckle and the glitter stay crisp.
    pixel = vec4(brightest - darkest < max(0.05, brightest * 0.125) ? middle : smoothed, 1.0);
}
