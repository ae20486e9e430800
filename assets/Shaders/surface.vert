#include "placement.glsl"

uniform vec4 uTint;
uniform vec2 uFlipV;
uniform float uTwoSided;
uniform vec3 uSky;
uniform vec3 uGround;
uniform vec3 uKey;
uniform vec3 uToKey;
uniform vec3 uLamps;
uniform vec3 uDaylight;

out vec3 vPosition;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;
out vec3 vLight;
out float vOpenness;

void main()
{
    vec3 normal;
    place(vPosition, normal);
    gl_Position = project(vPosition);

    normal *= inversesqrt(max(dot(normal, normal), 1e-20));
    vNormal = uTwoSided * dot(normal, vPosition) > 0.0 ? -normal : normal;
    vUv = vec2(aUv.x, aUv.y * uFlipV.x + uFlipV.y);
    vColor = aColor * uTint;
    vOpenness = aLight.r;

    // The key light wraps a little way round, as light from a large source does.
    vec3 ambient = mix(uGround, uSky, vNormal.y * 0.5 + 0.5) + uKey * max(dot(vNormal, uToKey) * 0.8 + 0.2, 0.0);
    vLight = ambient * aLight.r + uLamps * aLight.g + uDaylight * aLight.b;
}
