in vec2 vUv;
in vec4 vColor;

uniform sampler2D uTexture;

out vec4 oColor;

void main()
{
    oColor = texture(uTexture, vUv) * vColor;
}
