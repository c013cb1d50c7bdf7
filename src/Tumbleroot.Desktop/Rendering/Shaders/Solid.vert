layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 overlay;
layout(location = 4) in float glow;

out vec3 inShade;
out vec3 fromSun;
out vec4 shadowPointAndFog;

// The camera always looks along +z; a little light from its side keeps faces and fronts readable.
const vec3 towardsViewer = vec3(0.0, 0.0, -1.0);
const float viewerFill = 0.16;

// Shade deepens a colour instead of greying it.
const float shadeRichness = 0.45;

vec3 shown(vec3 paint, vec3 light)
{
    vec3 hue = paint / max(max(paint.r, paint.g), max(paint.b, 0.01));
    vec3 deepened = paint * mix(vec3(1.0), hue, clamp((1.0 - light.g) * 2.0, 0.0, 1.0) * shadeRichness);
    return mix(mix(deepened * light, paint, glow), overlay.rgb, overlay.a);
}

void main()
{
    vec4 world = toWorld * vec4(position, 1.0);
    vec3 facing = normalize(mat3(normalsToWorld) * normal);
    gl_Position = toClip * world;

    vec3 fill = mix(groundFill.rgb, skyFill.rgb, facing.y * 0.5 + 0.5) * (1.0 + viewerFill * dot(facing, towardsViewer));
    vec3 paint = color.rgb * tint.rgb;
    vec3 sunlit = fill + sun.rgb * max(dot(facing, towardsSun), 0.0);
    inShade = shown(paint, fill);
    fromSun = shown(paint, sunlit) - inShade;
    shadowPointAndFog = vec4((toShadow * (world + vec4(facing * shadowLift, 0.0))).xyz, fogAt(gl_Position));
}
