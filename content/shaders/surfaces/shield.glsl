// A bubble of energy: clear in the middle, bright at the rim, with a honeycomb that ripples outwards.

uniform float _Alpha;
uniform float _VertOffsetAmount;

vec3 displace(vec3 position, vec3 normal)
{
    float wobble = sin(dot(position, vec3(7.0, 5.0, 9.0)) + uTime * 22.0);
    return position * (1.0 + _VertOffsetAmount * (0.26 + 0.05 * wobble));
}

float honeycomb(vec2 point)
{
    const vec2 Period = vec2(1.0, 1.7320508);
    vec2 a = mod(point, Period) - Period / 2.0;
    vec2 b = mod(point + Period / 2.0, Period) - Period / 2.0;
    vec2 cell = abs(dot(a, a) < dot(b, b) ? a : b);
    return smoothstep(0.38, 0.5, max(cell.x, dot(cell, Period / 2.0)));
}

vec4 shade(Fragment fragment, out vec3 glow)
{
    vec3 normal = normalize(fragment.normal);
    float edge = 1.0 - abs(normal.z);
    float ripple = 0.6 + 0.4 * sin(edge * 7.0 - uTime * 6.0);
    float cells = honeycomb(normal.xy / (1.0 + abs(normal.z)) * 6.0);
    float strength = 0.08 + edge * edge * 1.7 + cells * ripple * (0.16 + edge);

    glow = fragment.color.rgb * (0.4 + edge);
    return vec4(fragment.color.rgb + edge * edge * 0.5, strength * _Alpha * fragment.color.a);
}
