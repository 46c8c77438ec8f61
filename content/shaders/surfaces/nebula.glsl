// Two sheets of one tiling picture (billows, filaments, dust) slide over each other, so that the clouds keep changing
// shape for the price of two texture reads. Their speeds are whole numbers of tiles per loop, which hides the seam.

uniform sampler2D uPicture;
uniform vec4 _Sky;
uniform vec4 _Clouds;
uniform vec4 _Wisps;
uniform vec4 _Drift; // the region on view, and how far the loop has run

vec3 displace(vec3 position, vec3 normal)
{
    return position;
}

vec4 shade(Fragment fragment, out vec3 glow)
{
    vec2 point = fragment.local.xy * 4.2 + _Drift.xy;
    vec3 far = texture(uPicture, point + vec2(1.0, 1.0) * _Drift.z).rgb;
    vec3 near = texture(uPicture, mat2(1.7, 0.9, -0.9, 1.7) * point + vec2(-1.0, 3.0) * _Drift.z).rgb;

    float billows = smoothstep(0.3, 0.95, far.r * 0.78 + near.r * 0.22);
    float wisps = smoothstep(0.42, 0.9, far.b * 0.6 + near.r * 0.4) * (0.25 + billows);
    float filaments = (far.g * 0.6 + near.g * 0.4) * (billows * 0.6 + wisps * 0.4);
    float dust = 1.0 - 0.55 * smoothstep(0.45, 0.75, near.b);

    // Where the sheets pile up they level off, so that the sky stays darker than anything in the field.
    vec2 light = vec2(billows + filaments * 0.9, wisps + filaments * 0.35);
    light *= dust / (0.9 + 0.5 * (light.x + light.y));

    glow = vec3(0.0);
    return vec4(_Sky.rgb + _Clouds.rgb * light.x + _Wisps.rgb * light.y, 1.0);
}
