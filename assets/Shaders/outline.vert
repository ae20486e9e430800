#include "placement.glsl"

uniform vec2 uPixel;
uniform float uWidth;

void main()
{
    vec3 position, normal;
    place(position, normal);

    // Drawn a little nearer than it is, so that the floor under a thing does not swallow its line.
    vec4 projected = project(position * 0.94);

    vec4 ahead = uViewProjection * vec4(normal, 0.0);
    vec2 outward = (ahead.xy * projected.w - projected.xy * ahead.w) / uPixel;
    outward *= inversesqrt(dot(outward, outward) + 1e-12);
    gl_Position = projected + vec4(outward * uPixel * (2.0 * uWidth * projected.w), 0.0, 0.0);
}
