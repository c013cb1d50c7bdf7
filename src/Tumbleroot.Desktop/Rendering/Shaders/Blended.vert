layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 overlay;

out vec4 paint;
out float haze;

// A mark that lies right on the ground must still win against it.
const float depthNudge = 0.0005;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    gl_Position.z -= depthNudge;
    paint = vec4(mix(color.rgb, overlay.rgb, overlay.a), color.a);
    haze = fogAt(gl_Position);
}
