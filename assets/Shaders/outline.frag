uniform vec4 uTint;

out vec4 oColor;

void main()
{
    oColor = vec4(uTint.rgb, 1.0) * uTint.a;
}
