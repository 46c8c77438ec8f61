// A small convex mesh, and its outline, drawn as one triangle about them that faces the camera. Each pixel casts a ray
// through the planes of the mesh's faces and shows the face by which it enters last, if it enters all before it
// leaves by any. Where the ray misses the mesh but meets it with its faces pushed out by the outline's width, the
// pixel shows the outline, set back behind the mesh as an inverted hull would stand. One triangle does the work of
// forty to eighty. For views that look along parallel rays only.

uniform int uFacetCount;
uniform vec4 uFacetPlanes[MAX_FACETS]; // outward normal and distance from the origin, in the mesh's own space
uniform vec4 uFacetColors[MAX_FACETS];
uniform float uFacetEmissions[MAX_FACETS];
uniform float uRadius;                 // of a sphere about the origin that holds the mesh
uniform vec3 uOutlineScale;            // clip units for each pixel in x and y, and pixels for each unit of width
uniform float uOutlineSetBack;         // in radii of the mesh

VARYING vec3 vStart;                   // where this pixel's ray crosses the triangle, in the mesh's own space
VARYING vec2 vAcross;                  // on the triangle, in radii of the circle that holds the mesh and outline
flat VARYING mat3 vNormalToView;       // whose last row is the rays' direction in the mesh's own space
flat VARYING vec4 vColor;
flat VARYING vec4 vFlash;
flat VARYING vec4 vOutline;
flat VARYING vec4 vFinish;             // emission, metal, the outline's width in the mesh's own units, and its depth
flat VARYING float vDepth;             // of the triangle
#ifdef POINT_LIGHTS
VARYING vec3 vPoint;                   // where the ray crosses the triangle, in view space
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
    vec3 scales = sqrt(squares);
    float radius = uRadius * max(scales.x, max(scales.y, scales.z));
    float unitsPerPixel = uOutlineScale.y / uProjection[1][1];
    float push = iFinish.z > 0.0 ? max(iFinish.z * uOutlineScale.z, LeastPixels) * unitsPerPixel : 0.0;
    float reach = radius + push * CornerReach + unitsPerPixel;

    vec3 center = (uWorldToView * vec4(origin, 1.0)).xyz;
    vAcross = aPosition.xy;
    vec3 point = center + vec3(vAcross * reach, 0.0);
    vStart = (transpose(mat3(uWorldToView)) * (point - center)) * worldToLocal;
    vNormalToView = mat3(uWorldToView) * worldToLocal;
    vColor = iColor;
    vFlash = iFlash;
    vOutline = iOutline;

    // A mesh squashed along one axis gets a line of the width for its mean scale.
    float meanScale = pow(max(scales.x * scales.y * scales.z, 1e-30), 1.0 / 3.0);
    float outlineDepth = center.z + radius + push + uOutlineSetBack * uRadius * scales.x;
    vFinish = vec4(iFinish.xy, push / meanScale, outlineDepth);
    vDepth = center.z;
#ifdef POINT_LIGHTS
    vPoint = point;
#endif
    gl_Position = uProjection * vec4(point, 1.0);
}

#else
float depthOf(float z)
{
    vec4 clip = uProjection * vec4(0.0, 0.0, z, 1.0);
    return clip.z / clip.w * 0.5 + 0.5;
}

void main()
{
    if (dot(vAcross, vAcross) > 1.0)
        discard;

    vec3 direction = vec3(vNormalToView[0].z, vNormalToView[1].z, vNormalToView[2].z);
    float push = vFinish.z;
    float enter = -1e30;
    float leave = 1e30;
    float reached = -1e30; // the same, for the faces pushed out
    float left = 1e30;
    int face = 0;
    for (int i = 0; i < uFacetCount; i++)
    {
        vec4 plane = uFacetPlanes[i];
        float along = dot(plane.xyz, direction);
        float room = plane.w - dot(plane.xyz, vStart);

        // A plane along the ray is crossed so far away that it only tells whether the ray is inside it at all.
        float step = 1.0 / (along < 0.0 ? min(along, -1e-12) : max(along, 1e-12));
        float at = room * step;
        float pushedAt = (room + push) * step;
        if (along < 0.0)
        {
            if (at > enter)
            {
                enter = at;
                face = i;
            }
            reached = max(reached, pushedAt);
        }
        else
        {
            leave = min(leave, at);
            left = min(left, pushedAt);
        }

        if (reached > left)
            discard;
    }

    if (enter <= leave)
    {
        vec3 normal = normalize(vNormalToView * uFacetPlanes[face].xyz);
        vec4 albedo = uFacetColors[face] * vColor;
        vec3 glow;
        vec4 color = shadeFace(albedo, uFacetEmissions[face] + vFinish.x, normal, vFinish.y, vFlash, glow);
#ifdef POINT_LIGHTS
        color.rgb += lampLight(albedo.rgb * 0.85 + 0.15, vPoint + vec3(0.0, 0.0, enter), normal);
#endif
        emit(color.rgb, glow, color.a);
        gl_FragDepth = depthOf(vDepth + enter);
    }
    else if (push > 0.0 && reached <= left)
    {
        emit(vOutline.rgb, vec3(0.0), vOutline.a);
        gl_FragDepth = depthOf(vFinish.w);
    }
    else
        discard;
}
#endif
