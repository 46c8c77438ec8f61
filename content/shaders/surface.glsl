// The frame around a material's own shader. A file in surfaces/ is appended to this one and defines both functions
// declared below; its float and vec4 uniforms named _LikeThis are set from the material's parameters.

uniform float uTime;

struct Fragment
{
    vec3 local;  // position on the mesh
    vec3 normal; // in view space, where -z faces the camera
    vec2 uv;
    vec4 color;  // vertex colour, material colour and tint
    float emission;
};

vec3 displace(vec3 position, vec3 normal);
vec4 shade(Fragment fragment, out vec3 glow);

VARYING Fragment vFragment;

#ifdef VERTEX
void main()
{
    gl_Position = uProjection * pointInView(displace(aPosition, aNormal));
    vFragment = Fragment(aPosition, normalInView(aNormal), aUv, aColor * iColor, aEmission + iFinish.x);
}

#else
void main()
{
    vec3 glow;
    vec4 color = shade(vFragment, glow);
    emit(color.rgb, glow, clamp(color.a, 0.0, 1.0));
}
#endif
