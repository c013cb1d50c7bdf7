uniform sampler2DShadow shadowMap;

in vec3 inShade;
in vec3 fromSun;
in vec4 shadowPointAndFog;

out vec4 pixel;

#ifdef SILHOUETTE
// Its colour, and in its alpha how strongly it covers what stands in front of the body.
uniform vec4 silhouette;
#endif

float sunlight(float x, float y)
{
    return texture(shadowMap, shadowPointAndFog.xyz + vec3(x, y, 0.0) * shadowTexel);
}

void main()
{
    // A figure is too small to show how soft the edge of a shadow on it is.
#ifdef SOFT_SHADOWS
    float lit = (sunlight(-0.7, -0.4) + sunlight(0.4, -0.7) + sunlight(0.7, 0.4) + sunlight(-0.4, 0.7)) * 0.25;
#else
    float lit = sunlight(0.0, 0.0);
#endif
#ifdef SILHOUETTE
    // The body in its own colour, shaded only as much as it takes for its head, arms and sword to stand apart.
    float light = dot(inShade + fromSun * 0.6, vec3(0.3, 0.5, 0.2));
    pixel = vec4(silhouette.rgb * (0.6 + 0.55 * light), 1.0) * silhouette.a;
#else
    pixel = vec4(fogged(inShade + fromSun * lit, shadowPointAndFog.w), 1.0);
#endif
}
