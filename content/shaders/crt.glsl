// Multiplied over the finished frame. It reads no picture, so it can neither bend nor blur one.

#ifdef FRAGMENT
uniform float uLinePeriod; // whole pixels, which keeps the lines from beating against the screen's own

const float LineDepth = 0.07;
const float VignetteDepth = 0.24;

void main()
{
    float phase = fract((gl_FragCoord.y - 0.5) / uLinePeriod);
    float line = abs(phase * 2.0 - 1.0);
    vec2 fromCentre = vUv * 2.0 - 1.0;
    float corner = dot(fromCentre, fromCentre) * 0.5;
    outColor = vec4(vec3((1.0 - LineDepth * line * line) * (1.0 - VignetteDepth * corner * corner)), 1.0);
}
#endif
