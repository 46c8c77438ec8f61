// Finishes a camera's picture: smooths stepped edges, parts the colours by a hair and lays the bloom over it.

#ifdef FRAGMENT
uniform sampler2D uPicture;
uniform sampler2D uBloom;
uniform vec4 uEffects; // the size of a pixel in u and v, the bloom's strength, and the fringe in pixels

float brightness(vec4 color)
{
    return dot(color, vec4(0.3, 0.5, 0.2, 0.25));
}

vec4 pictureAt(vec2 pixels)
{
    return textureLod(uPicture, vUv + pixels * uEffects.xy, 0.0);
}

void main()
{
    vec4 color = texelFetch(uPicture, ivec2(gl_FragCoord.xy), 0);
    vec4 upLeft = pictureAt(vec2(-0.5, 0.5)), upRight = pictureAt(vec2(0.5, 0.5));
    vec4 downLeft = pictureAt(vec2(-0.5, -0.5)), downRight = pictureAt(vec2(0.5, -0.5));

    // Blurring along an edge, never across it, removes its steps and leaves it sharp.
    float rising = brightness(upRight - downLeft), falling = brightness(downRight - upLeft);
    vec2 along = vec2(falling - rising, falling + rising);
    float contrast = length(along);
    along /= contrast + 1e-4;
    along *= min(0.42 / (min(abs(along.x), abs(along.y)) + 0.1), 1.5);
    vec4 smoothed = (pictureAt(along) + pictureAt(-along)) * 0.36 + color * 0.28;
    color = mix(color, smoothed, smoothstep(0.02, 0.09, contrast));

    vec2 slope = ((upRight + downRight - upLeft - downLeft) * (vUv.x - 0.5)
        + (upLeft + upRight - downLeft - downRight) * (vUv.y - 0.5)).rb;
    color.rb = clamp(color.rb + slope * vec2(-1.0, 1.0) * uEffects.w, 0.0, 1.0);

    // The curve lets a spark shine without a large lamp flooding everything around it.
    vec3 bloom = textureLod(uBloom, vUv, 0.0).rgb * uEffects.z;
    bloom /= 1.0 + max(bloom.r, max(bloom.g, bloom.b));
    outColor = vec4(color.rgb + bloom * (1.0 - color.rgb), color.a);
}
#endif
