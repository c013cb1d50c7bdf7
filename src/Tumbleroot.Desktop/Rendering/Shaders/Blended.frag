in vec4 paint;
in vec2 glowAndFog;

out vec4 pixel;

// With premultiplied alpha, a colour that covers nothing is simply added.
void main()
{
    vec4 color = clamp(paint, 0.0, 1.0);
    float strength = color.a * (1.0 - clamp(glowAndFog.y, 0.0, 1.0));
    pixel = vec4(color.rgb, 1.0 - glowAndFog.x) * strength;
}
