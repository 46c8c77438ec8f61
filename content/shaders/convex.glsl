// A small convex mesh drawn as one triangle about it that faces the camera: each pixel casts a ray through the planes
// of the mesh's faces and shows the face by which it enters last, if it enters all before it leaves by any. One
// triangle does the work of some forty. For views that look along parallel rays only.
// With OUTLINE, the planes are pushed out by the line's width and the triangle stands behind the mesh at one depth,
// so that the pixels that the mesh covers are never worked out.
// A software renderer sets up every varying of every triangle, so they are few.

uniform int uFacetCount;
uniform vec4 uFacetPlanes[MAX_FACETS]; // outward normal and distance from the origin, in the mesh's own space
uniform vec4 uFacetColors[MAX_FACETS];
uniform float uFacetEmissions[MAX_FACETS];
uniform float uRadius;                 // of a sphere about the origin that holds the mesh
uniform vec3 uOutlineScale;            // clip units for each pixel in x and y, and pixels for each unit of width

VARYING vec3 vStart;                   // where this pixel's ray crosses the triangle, in the mesh's own space
VARYING vec2 vAcross;                  // on the triangle, in radii of the circle that holds the mesh
flat VARYING vec4 vColor;
#ifdef OUTLINE
flat VARYING vec3 vDirection;          // of the rays in the mesh's own space, one unit of depth long
flat VARYING vec3 vPush;               // how far the planes move out, by the squares of their normal's parts
#else
flat VARYING mat3 vNormalToView;       // whose last row is the rays' direction in the mesh's own space
flat VARYING vec4 vFlash;
flat VARYING vec3 vFinish;             // emission, metal and the depth of the triangle
#ifdef POINT_LIGHTS
VARYING vec3 vPoint;                   // where the ray crosses the triangle, in view space
#endif
#endif

#ifdef VERTEX
// Pushing faces out lengthens sharp corners, which the triangle must still hold.
const float CornerReach = 1.5;
const float LeastPixels = 1.3;

void main()
{
    mat3 rows = mat3(iLocalToWorld[0].xyz, iLocalToWorld[1].xyz, iLocalToWorld[2].xyz);
    mat3 worldToLocal = inverse(rows);
    vec3 origin = vec3(iLocalToWorld[0].w, iLocalToWorld[1].w, iLocalToWorld[2].w);

    vec3 squares = rows[0] * rows[0] + rows[1] * rows[1] + rows[2] * rows[2];
    float radius = uRadius * sqrt(max(squares.x, max(squares.y, squares.z)));
    float unitsPerPixel = uOutlineScale.y / uProjection[1][1];
    float push = 0.0;
#ifdef OUTLINE
    push = max(iFinish.z * uOutlineScale.z, LeastPixels) * unitsPerPixel;
    vPush = push * push / max(squares, vec3(1e-24));
#endif
    float reach = radius + push * CornerReach + unitsPerPixel;

    vec3 center = (uWorldToView * vec4(origin, 1.0)).xyz;
    vAcross = aPosition.xy;
    vec3 point = center + vec3(vAcross * reach, 0.0);
    mat3 viewToWorld = transpose(mat3(uWorldToView));
    vStart = (viewToWorld * (point - center)) * worldToLocal;
    vColor = iColor;
#ifdef OUTLINE
    vDirection = (viewToWorld * vec3(0.0, 0.0, 1.0)) * worldToLocal;
    // Behind the whole mesh, and then set back as far as the inverted hull is.
    gl_Position = uProjection * vec4(point.xy, center.z + radius + push + iFinish.x, 1.0);
#else
    vNormalToView = mat3(uWorldToView) * worldToLocal;
    vFlash = iFlash;
    vFinish = vec3(iFinish.xy, center.z);
#ifdef POINT_LIGHTS
    vPoint = point;
#endif
    gl_Position = uProjection * vec4(point, 1.0);
#endif
}

#else
void main()
{
    if (dot(vAcross, vAcross) > 1.0)
        discard;

#ifdef OUTLINE
    vec3 direction = vDirection;
#else
    vec3 direction = vec3(vNormalToView[0].z, vNormalToView[1].z, vNormalToView[2].z);
#endif
    float enter = -1e30;
    float leave = 1e30;
    int face = 0;
    for (int i = 0; i < uFacetCount; i++)
    {
        vec4 plane = uFacetPlanes[i];
        float along = dot(plane.xyz, direction);
        float room = plane.w - dot(plane.xyz, vStart);
#ifdef OUTLINE
        // The plane moves by the width in the world, whatever the scale along its normal.
        room += sqrt(dot(plane.xyz * plane.xyz, vPush));
#endif
        if (along < 0.0)
        {
            float at = room / along;
            if (at > enter)
            {
                enter = at;
                face = i;
            }
        }
        else if (along > 0.0)
            leave = min(leave, room / along);
        else if (room < 0.0)
            leave = -1e30;
    }

    if (enter > leave)
        discard;

#ifdef OUTLINE
    emit(vColor.rgb, vec3(0.0), vColor.a);
#else
    vec3 normal = normalize(vNormalToView * uFacetPlanes[face].xyz);
    vec4 albedo = uFacetColors[face] * vColor;
    vec3 glow;
    vec4 color = shadeFace(albedo, uFacetEmissions[face] + vFinish.x, normal, vFinish.y, vFlash, glow);
#ifdef POINT_LIGHTS
    color.rgb += lampLight(albedo.rgb * 0.85 + 0.15, vPoint + vec3(0.0, 0.0, enter), normal);
#endif
    emit(color.rgb, glow, color.a);

    vec4 clip = uProjection * vec4(0.0, 0.0, vFinish.z + enter, 1.0);
    gl_FragDepth = clip.z / clip.w * 0.5 + 0.5;
#endif
}
#endif
