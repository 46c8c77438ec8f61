// Four filtered taps around each pixel: a box when shrinking a picture, a tent when enlarging it.

#ifdef FRAGMENT
uniform sampler2D uPicture;
uniform vec3 uSpread; // the taps' distance in u and v, and the gain

void main()
{
    vec2 d = uSpread.xy;
    vec4 sum = textureLod(uPicture, vUv + d, 0.0) + textureLod(uPicture, vUv - d, 0.0)
        + textureLod(uPicture, vUv + vec2(d.x, -d.y), 0.0) + textureLod(uPicture, vUv + vec2(-d.x, d.y), 0.0);
    outColor = sum * 0.25 * uSpread.z;
}
#endif
