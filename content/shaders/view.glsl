// Shared by everything that a camera or an overlay draws. Lighting happens in view space: x right, y up, z ahead.

uniform mat4 uWorldToView;
uniform mat4 uProjection;

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in

// Both outputs are premultiplied. Only the glow blooms, and whatever covers a pixel covers its glow too.
layout(location = 0) out vec4 outColor;
layout(location = 1) out vec4 outGlow;

void emit(vec3 color, vec3 glow, float alpha)
{
#if defined(OPAQUE)
    outColor = vec4(color, 1.0);
    outGlow = vec4(glow, 1.0);
#elif defined(ADDITIVE)
    outColor = vec4(color * alpha, 0.0);
    outGlow = vec4(glow * alpha, 0.0);
#else
    outColor = vec4(color, 1.0) * alpha;
    outGlow = vec4(glow, 1.0) * alpha;
#endif
}
#endif
