// Ground projected from three sides of the world.

uniform sampler2DArray uTexture;
uniform vec3 uEye;

// Repeats to a metre, texels to a metre, faceting, and the first layer that this mesh can show.
uniform vec4 uSoil;

// The tops of the layers below that first one.
uniform vec4 uLayerTops[2];

// Rounded waves from -1 to 1 with a period of 1, much cheaper than sines.
vec4 waves(vec4 phase)
{
    vec4 saw = abs(fract(phase) * 2.0 - 1.0);
    return saw * saw * (6.0 - 4.0 * saw) - 1.0;
}

// A whole number within a layer, and between two across their border.
float layerAt(vec3 world)
{
    vec4 phase = world.x * vec4(0.19, -0.11, 0.83, -0.47) + world.z * vec4(0.07, 0.23, 0.41, 0.97);
    float height = world.y + dot(waves(phase), vec4(0.26, 0.22, 0.07, 0.05));
    vec4 below = clamp((uLayerTops[0] - height) * 2.0 + 0.5, 0.0, 1.0) + clamp((uLayerTops[1] - height) * 2.0 + 0.5, 0.0, 1.0);
    return uSoil.w + dot(below, vec4(1.0));
}

vec3 soil(vec3 normal)
{
    vec3 world = vPosition + uEye;
    vec3 point = world * uSoil.x;
    vec3 across = dFdx(vPosition);
    vec3 up = dFdy(vPosition);
    float detail = 0.5 * log2(max(dot(across, across), dot(up, up)) * uSoil.y * uSoil.y) - 0.4;

    // Only sides that the surface faces nearly as much as its main one have any weight.
    vec3 weights = abs(normal);
    weights = max(weights - 0.78 * max(weights.x, max(weights.y, weights.z)), 0.0);
    weights /= weights.x + weights.y + weights.z;

#ifdef STRATA
    float layer = layerAt(world);
#endif

    // A loop, because a software renderer runs both arms of every branch but does leave a loop early.
    vec3 color = vec3(0.0);
    do
    {
        vec3 side = weights.x > 0.0 ? vec3(1.0, 0.0, 0.0) : weights.z > 0.0 ? vec3(0.0, 0.0, 1.0) : vec3(0.0, 1.0, 0.0);
        vec2 uv = vec2(mix(point.x, point.z, side.x), mix(-point.y, point.z, side.y));
#ifdef STRATA
        vec3 upper = textureLod(uTexture, vec3(uv, floor(layer)), detail).rgb;
        vec3 lower = textureLod(uTexture, vec3(uv, ceil(layer)), detail).rgb;
        vec3 texel = mix(upper, lower, fract(layer));
#else
        vec3 texel = textureLod(uTexture, vec3(uv, uSoil.w), detail).rgb;
#endif
        color += texel * dot(weights, side);
        weights *= 1.0 - side;
    }
    while (weights.x + weights.y + weights.z > 0.0);

    return color;
}

vec3 faceted(vec3 normal)
{
    vec3 facet = cross(dFdy(vPosition), dFdx(vPosition));
    return normalize(mix(normal, facet * inversesqrt(dot(facet, facet) + 1e-30), uSoil.z));
}
