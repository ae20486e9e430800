layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform mat4 uViewProjection;
uniform vec2 uFlipV;

out vec2 vUv;
out vec4 vColor;

void main()
{
    gl_Position = uViewProjection * vec4(aPosition, 0.0, 1.0);
    gl_ClipDistance[0] = 1.0;
    gl_ClipDistance[1] = 1.0;
    vUv = vec2(aUv.x, aUv.y * uFlipV.x + uFlipV.y);
    vColor = vec4(aColor.rgb, 1.0) * aColor.a;
}
