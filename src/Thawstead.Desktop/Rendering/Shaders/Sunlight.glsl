uniform sampler2DShadow shadowMap;

// From 0 in shadow to 1 in full sun.
float sunlight(vec3 point)
{
#ifdef FRUGAL
    return texture(shadowMap, point);
#else
    vec3 across = vec3(0.9, 0.35, 0.0) * sun.w;
    vec3 along = vec3(-0.35, 0.9, 0.0) * sun.w;
    return 0.25 * (texture(shadowMap, point + across) + texture(shadowMap, point - across)
        + texture(shadowMap, point + along) + texture(shadowMap, point - along));
#endif
}
