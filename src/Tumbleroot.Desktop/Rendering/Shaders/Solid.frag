uniform sampler2DShadow shadowMap;

in vec3 inShade;
in vec3 fromSun;
in vec4 shadowPointAndFog;

out vec4 pixel;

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
    pixel = vec4(fogged(inShade + fromSun * lit, shadowPointAndFog.w), 1.0);
}
