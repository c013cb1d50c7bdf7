uniform sampler2DShadow shadowMap;
uniform float time; // wraps round without a jump for speeds that are multiples of 0.05

in vec4 paintAndShore;
in vec2 place;
in vec4 shadowPointAndFog;

out vec4 pixel;

const vec3 foamColor = vec3(0.97, 1.0, 1.0);
const vec3 shadeColor = vec3(0.74, 0.82, 0.9);

// Close to a sine, and far cheaper without a graphics card.
vec4 waves(vec4 phase)
{
    vec4 slope = abs(fract(phase * 0.15915494) * 2.0 - 1.0);
    return slope * slope * (6.0 - 4.0 * slope) - 1.0;
}

// 1 below the edge and 0 above it, smoothed over a pixel.
float below(float edge, float value)
{
    return clamp((edge - value) / (fwidth(value) + 0.0001) + 0.5, 0.0, 1.0);
}

void main()
{
    vec4 swell = waves(
        place.x * vec4(0.31, -0.47, 0.83, 0.13) + place.y * vec4(0.53, 0.29, -0.37, 0.97) + time * vec4(0.9, 1.15, -1.3, 0.7));
    vec2 bent = place + swell.xy * 0.55 + swell.zw * 0.3;
    vec4 ripple = waves(
        bent.x * vec4(0.45, 1.6, -1.3, 5.9) + bent.y * vec4(3.3, 1.0, 1.9, -2.7) + time * vec4(1.6, -0.8, 1.05, 2.6));
    float height = ripple.x + (ripple.y + ripple.z) * 0.5;

    vec3 color = paintAndShore.rgb * (1.0 + 0.02 * (swell.x + swell.y));
    color *= 1.0 - 0.045 * below(-0.75, height);
    color = mix(color, foamColor, 0.16 * below(-1.15, -height));
    float sparkle = below(-2.8, -height - ripple.w * 0.7 - swell.z * 0.55);

    // A rim of foam that breathes, and thin crests that roll in towards it.
    float shore = paintAndShore.a + (ripple.y + ripple.z) * 0.012 + swell.z * 0.02;
    vec4 surf = waves(vec4(shore * 26.0 + time * 2.4 + swell.x, time * 2.4 + swell.x, 0.0, 0.0));
    float rim = below(0.11 + 0.025 * surf.y, shore);
    float crest = below(-0.8 - ripple.y * 0.12, -surf.x) * clamp(1.25 - shore * 2.6, 0.0, 0.8);
    color = mix(color, foamColor, max(max(rim * 0.95, crest), sparkle * 0.85));

    color *= mix(shadeColor, vec3(1.0), texture(shadowMap, shadowPointAndFog.xyz));
    pixel = vec4(fogged(color, shadowPointAndFog.w), 1.0);
}
