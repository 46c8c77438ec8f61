// The vertex and instance attributes of a mesh.

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in float aEmission;
layout(location = 4) in vec2 aUv;
layout(location = 5) in mat3x4 iLocalToWorld;
layout(location = 8) in vec4 iColor;
layout(location = 9) in vec4 iFlash;
layout(location = 10) in vec3 iFinish; // emission, metal, outline width
layout(location = 11) in vec4 iOutline; // the colour of a convex mesh's own outline

vec4 pointInView(vec3 local)
{
    return uWorldToView * vec4(vec4(local, 1.0) * iLocalToWorld, 1.0);
}

// Cofactors keep a normal upright on a squashed mesh without inverting a matrix.
vec3 normalInView(vec3 local)
{
    vec3 x = iLocalToWorld[0].xyz, y = iLocalToWorld[1].xyz, z = iLocalToWorld[2].xyz;
    vec3 world = local * mat3(cross(y, z), cross(z, x), cross(x, y));
    float handedness = dot(cross(x, y), z) < 0.0 ? -1.0 : 1.0;
    return mat3(uWorldToView) * world * handedness * inversesqrt(max(dot(world, world), 1e-24));
}
#endif
