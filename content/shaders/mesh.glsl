// The standard surface. Faces are flat, so the key and rim light are worked out once for each face, at the corner
// that comes last in its triangle; the other corners give only their place, and faces may share them.

flat VARYING vec4 vColor;
flat VARYING vec3 vGlow;

#ifdef TEXTURED
VARYING vec2 vUv;
uniform sampler2D uPicture;
#endif

#ifdef POINT_LIGHTS
flat VARYING vec3 vAlbedo;
VARYING vec3 vPosition;
flat VARYING vec3 vNormal;
uniform int uLightCount;
uniform vec4 uLightPlaces[MAX_LIGHTS]; // position, and one over the range squared
uniform vec4 uLightColors[MAX_LIGHTS];
#endif

#ifdef VERTEX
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

void main()
{
    vec4 position = pointInView(aPosition);
    gl_Position = uProjection * position;

    vec4 albedo = aColor * iColor;
    float emission = aEmission + iFinish.x;
    vec3 color = albedo.rgb;
#ifdef LIT
    vec3 normal = normalInView(aNormal);
    vec3 lit = illuminate(albedo.rgb, normal, iFinish.y);

    // Even a lamp keeps a trace of its shading, or its facets would melt into a blob.
    color = mix(lit, albedo.rgb * 1.08, min(emission, 1.0) * 0.8);
#endif
    color += max(emission - 1.0, 0.0) * 0.25 * max(albedo.r, max(albedo.g, albedo.b));

    vColor = vec4(mix(color, iFlash.rgb, iFlash.a), albedo.a);
    vGlow = mix(albedo.rgb * emission, iFlash.rgb * 0.45, iFlash.a);
#ifdef TEXTURED
    vUv = aUv;
#endif
#ifdef POINT_LIGHTS
    vAlbedo = albedo.rgb * 0.85 + 0.15;
    vPosition = position.xyz;
    vNormal = normal;
#endif
}

#else
void main()
{
    vec3 color = vColor.rgb;
#ifdef POINT_LIGHTS
    for (int i = 0; i < uLightCount; i++)
    {
        vec3 toLight = uLightPlaces[i].xyz - vPosition;
        float squared = dot(toLight, toLight) + 1e-6;
        float reach = max(1.0 - squared * uLightPlaces[i].w, 0.0);
        float facing = max(dot(vNormal, toLight) * inversesqrt(squared) * 0.75 + 0.25, 0.0);
        color += vAlbedo * uLightColors[i].rgb * (reach * reach * facing);
    }
#endif
    emit(color, vGlow, vColor.a);
#ifdef TEXTURED
    vec4 texel = texture(uPicture, vUv);
    outColor *= texel;
    outGlow *= texel;
#endif
}
#endif
