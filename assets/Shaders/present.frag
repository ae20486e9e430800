// Stretches the world's picture over the window.

in vec2 vUv;

uniform sampler2D uTexture;
uniform vec2 uPixel;

out vec4 oColor;

vec3 tap(vec2 offset)
{
    return texture(uTexture, vUv + offset * uPixel).rgb;
}

#ifdef SMOOTHED
// Blurs along an edge and never across it, which melts its steps and keeps it crisp.
vec3 picture()
{
    const vec3 brightness = vec3(0.3, 0.55, 0.15);
    float rising = dot(tap(vec2(0.5, 0.5)) - tap(vec2(-0.5, -0.5)), brightness);
    float falling = dot(tap(vec2(0.5, -0.5)) - tap(vec2(-0.5, 0.5)), brightness);
    vec2 along = vec2(falling - rising, rising + falling);

    // The nearer an edge is to level or upright, the longer its steps. Faint ones are texture, and are left sharp.
    float contrast = max(abs(along.x), abs(along.y));
    along /= max(min(abs(along.x), abs(along.y)) * 2.0, contrast * 0.7) + 1e-4;
    along *= smoothstep(0.03, 0.12, contrast);
    return 0.5 * (tap(along) + tap(-along));
}
#else
vec3 picture()
{
    return tap(vec2(0.0));
}
#endif

void main()
{
    vec2 offCentre = vUv - 0.5;
    float corner = dot(offCentre, offCentre);
    oColor = vec4(picture() * (1.0 - 0.7 * corner * corner), 1.0);
}
