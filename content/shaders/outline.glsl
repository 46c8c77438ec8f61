// Draws the back of a mesh's welded hull, pushed outwards on the screen by a fixed number of pixels.

flat VARYING vec4 vColor;

#ifdef VERTEX
uniform vec3 uOutlineScale; // clip units for each pixel in x and y, and pixels for each unit of width

// A corner pushed along its own normal moves its edges a little less than the full distance.
const float CornerAllowance = 1.12;
const float LeastPixels = 1.3;

void main()
{
    vec3 normal = normalInView(aNormal);
    vec2 outwards = normal.xy / max(length(normal.xy), 0.35);
    float pixels = max(iFinish.z * uOutlineScale.z * CornerAllowance, LeastPixels);

    vec4 position = pointInView(aPosition);
    vec4 setBack = uProjection * (position + vec4(0.0, 0.0, iFinish.x, 0.0));
    gl_Position = uProjection * position;
    gl_Position.z = setBack.z / setBack.w * gl_Position.w;
    gl_Position.xy += outwards * pixels * uOutlineScale.xy * gl_Position.w;
    vColor = iColor;
}

#else
void main()
{
    emit(vColor.rgb, vec3(0.0), vColor.a);
}
#endif
