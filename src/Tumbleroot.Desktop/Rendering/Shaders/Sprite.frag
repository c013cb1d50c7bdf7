uniform sampler2D page;

in vec2 texel;
in vec4 paint;

out vec4 pixel;

// Leaning towards the finer copy of a shrunken sprite keeps text sharp.
const float sharpness = -0.6;

void main()
{
    pixel = texture(page, texel, sharpness) * paint;
}
