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
float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.55, 0.15));
}

// Blurs along an edge and never across it, which melts its steps and keeps it crisp.
vec3 picture()
{
    vec4 corners = vec4(
        brightness(tap(vec2(0.5, 0.5))), brightness(tap(vec2(-0.5, -0.5))),
        brightness(tap(vec2(0.5, -0.5))), brightness(tap(vec2(-0.5, 0.5))));
    float rising = corners.x - corners.y;
    float falling = corners.z - corners.w;
    vec2 along = vec2(falling - rising, rising + falling);

    // An edge that is nearly level or upright has long steps, which only a long blur along that very axis can melt.
    float contrast = max(abs(along.x), abs(along.y)) + 1e-4;
    vec2 share = clamp(abs(along) / contrast * 1.7 - 0.7, 0.0, 1.0);
    along = sign(along) * share * mix(2.4, 0.9, min(share.x, share.y));

    // Faint edges are texture, and are left sharp.
    along *= smoothstep(0.02, 0.09, contrast);
    vec3 near = 0.5 * (tap(along * 0.25) + tap(along * -0.25));
    vec3 far = 0.5 * (tap(along) + tap(-along));

    // Beside one step at most half of the far light is new. More than that means a short stroke, as in lettering.
    float doubt = abs(brightness(far - near)) / contrast;
    return mix(near, far, 0.55 * (1.0 - smoothstep(0.5, 0.8, doubt)));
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
