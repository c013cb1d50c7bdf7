layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 overlay;
layout(location = 4) in float glow;

out vec4 paint;
out vec2 glowAndFog;

// A mark that lies right on the ground must still win against it.
const float depthNudge = 0.0005;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    gl_Position.z -= depthNudge;
    paint = vec4(mix(color.rgb, overlay.rgb, overlay.a), color.a);
    glowAndFog = vec2(glow, fogAt(gl_Position));
}
