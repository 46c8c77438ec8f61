// The standard surface. Faces are flat, so each is shaded once, at the corner that comes last in its triangle; the
// other corners give only their place, and faces may share them.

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
#endif

#ifdef VERTEX
void main()
{
    vec4 position = pointInView(aPosition);
    gl_Position = uProjection * position;

    vec4 albedo = aColor * iColor;
    vec3 normal = vec3(0.0);
#ifdef LIT
    normal = normalInView(aNormal);
#endif
    vColor = shadeFace(albedo, aEmission + iFinish.x, normal, iFinish.y, iFlash, vGlow);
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
    color += lampLight(vAlbedo, vPosition, vNormal);
#endif
    emit(color, vGlow, vColor.a);
#ifdef TEXTURED
    vec4 texel = texture(uPicture, vUv);
    outColor *= texel;
    outGlow *= texel;
#endif
}
#endif
