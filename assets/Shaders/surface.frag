// Light is added up in linear space. A gamma of 2 stands in for sRGB on the way in and out: the errors
// cancel, and a square and a root are all that it costs. The result has premultiplied alpha.

in vec3 vPosition;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;
in vec3 vLight;
in float vOpenness;

uniform vec3 uSky;
uniform vec3 uGround;
uniform vec3 uKey;
uniform vec3 uToKey;
uniform vec3 uFogColor;
uniform vec2 uFogRamp;
uniform float uGloss;
uniform float uGlow;

// 1 for a surface that hides what is behind it, 0 for one that only adds light.
uniform float uCovering;

// A position and 1 / range squared.
uniform vec4 uLightPlaces[4];
uniform vec3 uLightColors[4];

out vec4 oColor;

#ifdef SOIL
#include "soil.glsl"
#else
uniform sampler2D uTexture;
#endif

// Leaves all but the brightest tones alone, and lets those approach white without clipping.
vec3 toneMap(vec3 light)
{
    const float knee = 0.7;
    vec3 excess = max(light - knee, 0.0);
    return clamp(light, 0.0, knee) + (1.0 - knee) * excess / (excess + 1.0 - knee);
}

float highlight(vec3 mirrored, vec3 toLight)
{
    float miss = 1.0 - dot(mirrored, toLight);
    float lobe = 1.0 / (1.0 + miss * (3.0 + 14.0 * uGloss));
    return lobe * lobe * lobe;
}

vec3 shade(vec3 albedo, vec3 normal, vec3 view)
{
    vec3 light = vLight;

#ifdef GLOSSY
    vec3 mirrored = reflect(view, normal);
    float grazing = 1.0 - abs(dot(view, normal));
    vec3 surroundings = mix(uGround * 0.3, uSky, smoothstep(-0.15, 0.35, mirrored.y));
    vec3 shine = (uKey * highlight(mirrored, uToKey) * 1.8 + surroundings * (0.1 + 0.5 * grazing * grazing * grazing)) * vOpenness;
#endif

    for (int i = 0; i < LIGHTS; i++)
    {
        vec3 toLight = uLightPlaces[i].xyz - vPosition;
        float distanceSquared = dot(toLight, toLight) + 1e-4;
        float reach = min(distanceSquared * uLightPlaces[i].w, 1.0);
        toLight *= inversesqrt(distanceSquared);

        float facing = max(dot(normal, toLight) * 0.8 + 0.2, 0.0);
        vec3 arriving = uLightColors[i] * (facing * (1.0 - reach) * (1.0 - reach) / (1.0 + 2.5 * reach));
        light += arriving;
#ifdef GLOSSY
        shine += arriving * highlight(mirrored, toLight) * 1.5;
#endif
    }

    vec3 color = albedo * mix(light, vec3(1.0), uGlow);
#ifdef GLOSSY
    // Paint has a white highlight, metal one of its own colour.
    color += shine * uGloss * mix(vec3(0.5), albedo + 0.15, uGloss);
#endif
    return color;
}

void main()
{
    float distanceToEye = length(vPosition);
    vec3 normal = normalize(vNormal);

#if defined(SOIL)
    vec4 texel = vec4(soil(normal), 1.0);
    normal = faceted(normal);
#elif defined(TEXTURED)
    vec4 texel = texture(uTexture, vUv);
#else
    vec4 texel = vec4(1.0);
#endif

    vec3 color = texel.rgb * vColor.rgb;
#ifdef UNLIT
    color *= sqrt(uGlow);
#else
    color = sqrt(toneMap(shade(color * color, normal, vPosition / distanceToEye)));
#endif

    float fog = clamp(distanceToEye * uFogRamp.x + uFogRamp.y, 0.0, 1.0);
#ifdef BLENDED
    float cover = texel.a * uCovering;
    oColor = vec4(mix(color, uFogColor * cover, fog), cover) * vColor.a;
#else
    oColor = vec4(mix(color, uFogColor, fog), 1.0);
#endif
}
