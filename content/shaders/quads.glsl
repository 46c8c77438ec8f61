// Canvases and lines: solid colours, pictures and distance-field glyphs, all with premultiplied colours.

VARYING vec2 vUv;
VARYING vec4 vColor;
flat VARYING vec4 vStyle; // source (0 none, 1 picture, 2 glyph), weight, softness, emission

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aStyle;

void main()
{
    gl_Position = uProjection * (uWorldToView * vec4(aPosition, 1.0));
    vUv = aUv;
    vColor = aColor;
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
    float fill = clamp(inside / max(vStyle.z, 1e-4) + 0.5, 0.0, 1.0);
    color = vStyle.x == 2.0 ? vColor * fill : color;
#endif
    outColor = color;
    outGlow = vec4(color.rgb * vStyle.w, color.a);
}
#endif
