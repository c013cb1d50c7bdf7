in vec4 paint;
in float haze;

out vec4 pixel;

// The colour is premultiplied by its alpha.
void main()
{
    vec4 color = clamp(paint, 0.0, 1.0);
    float strength = color.a * (1.0 - clamp(haze, 0.0, 1.0));
    pixel = vec4(color.rgb, 1.0) * strength;
}
