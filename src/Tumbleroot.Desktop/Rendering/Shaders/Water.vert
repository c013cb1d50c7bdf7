layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;

out vec4 paintAndShore;
out vec2 place;
out vec4 shadowPointAndFog;

void main()
{
    vec4 world = toWorld * vec4(position, 1.0);
    gl_Position = toClip * world;
    paintAndShore = vec4(color.rgb * tint.rgb, color.a);
    place = world.xz;
    shadowPointAndFog = vec4((toShadow * world).xyz, fogAt(gl_Position));
}
