// How the standard surface shades a face: a warm key light, a cool rim and a glint, worked out once for each face.

#ifdef POINT_LIGHTS
uniform int uLightCount;
uniform vec4 uLightPlaces[MAX_LIGHTS]; // position, and one over the range squared
uniform vec4 uLightColors[MAX_LIGHTS];
#endif

const vec3 KeyDirection = normalize(vec3(-0.55, 0.62, -0.62));
const vec3 KeyColor = vec3(1.00, 0.88, 0.70);
const vec3 KeyHalfway = normalize(KeyDirection + vec3(0.0, 0.0, -1.0));
const vec3 RimDirection = normalize(vec3(0.78, -0.56, 0.22));
const vec3 RimColor = vec3(0.22, 0.52, 1.00);
const vec3 ShadowColor = vec3(0.21, 0.24, 0.38);

vec3 illuminate(vec3 albedo, vec3 normal, float metal)
{
    float key = clamp(dot(normal, KeyDirection) * 0.86 + 0.14, 0.0, 1.0);
    float rim = smoothstep(0.05, 0.85, dot(normal, RimDirection));
    float glint = pow(max(dot(normal, KeyHalfway), 0.0), 14.0);

    vec3 diffuse = albedo * (ShadowColor + KeyColor * key * mix(1.0, key * 0.8, metal));
    vec3 sheen = mix(vec3(0.07), albedo * 0.5 + 0.22, metal) * KeyColor * glint;
    return diffuse + sheen + RimColor * rim * (albedo * 0.5 + 0.13);
}

// The colour of a face whose normal is in view space, before any lamp; a flash of the instance washes over both.
vec4 shadeFace(vec4 albedo, float emission, vec3 normal, float metal, vec4 flash, out vec3 glow)
{
    vec3 color = albedo.rgb;
#ifdef LIT
    vec3 lit = illuminate(albedo.rgb, normal, metal);

    // Even a lamp keeps a trace of its shading, or its facets would melt into a blob.
    color = mix(lit, albedo.rgb * 1.08, min(emission, 1.0) * 0.8);
#endif
    color += max(emission - 1.0, 0.0) * 0.25 * max(albedo.r, max(albedo.g, albedo.b));

    glow = mix(albedo.rgb * emission, flash.rgb * 0.45, flash.a);
    return vec4(mix(color, flash.rgb, flash.a), albedo.a);
}

#ifdef POINT_LIGHTS
// What the lamps near a face add to it, at a point in view space.
vec3 lampLight(vec3 albedo, vec3 position, vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < uLightCount; i++)
    {
        vec3 toLight = uLightPlaces[i].xyz - position;
        float squared = dot(toLight, toLight) + 1e-6;
        float reach = max(1.0 - squared * uLightPlaces[i].w, 0.0);
        float facing = max(dot(normal, toLight) * inversesqrt(squared) * 0.75 + 0.25, 0.0);
        light += albedo * uLightColors[i].rgb * (reach * reach * facing);
    }

    return light;
}
#endif
