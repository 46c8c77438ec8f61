// Canvases and lines: solid colours, pictures and distance-field glyphs, all with premultiplied colours.

VARYING vec2 vUv;
VARYING vec4 vColor;
flat VARYING vec4 vOutline;
flat VARYING vec4 vStyle; // source (0 none, 1 picture, 2 glyph), weight, outline width, emission

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aOutline;
layout(location = 4) in vec4 aStyle;

void main()
{
    gl_Position = uProjection * (uWorldToView * vec4(aPosition, 1.0));
    vUv = aUv;
    vColor = aColor;
    vOutline = aOutline;
    vStyle = aStyle;
}

#else
uniform sampler2D uPicture;
uniform sampler2D uGlyphs;

void main()
{
    vec4 color = vColor;
#ifdef TEXTURED
    color *= mix(vec4(1.0), texture(uPicture, vUv), float(vStyle.x == 1.0));
#endif
#ifdef GLYPHS
    float inside = texture(uGlyphs, vUv).r - 0.5 + vStyle.y;
    float perPixel = max(length(vec2(dFdx(inside), dFdy(inside))) * 1.15, 1e-4);
    float fill = clamp(inside / perPixel + 0.5, 0.0, 1.0);
    float rim = clamp((inside + vStyle.z) / perPixel + 0.5, 0.0, 1.0);
    color = vStyle.x == 2.0 ? vColor * fill + vOutline * (rim - fill) : color;
#endif
    outColor = color;
    outGlow = vec4(color.rgb * vStyle.w, color.a);
}
#endif
