uniform sampler2D uTexture;
uniform vec2 uPixel;
uniform vec2 uFlipV;
uniform vec3 uFogColor;

out vec4 oColor;

void main()
{
    vec2 place = gl_FragCoord.xy * uPixel;
    vec4 texel = texture(uTexture, vec2(place.x, (1.0 - place.y) * uFlipV.x + uFlipV.y));
    oColor = vec4(texel.rgb + uFogColor * (1.0 - texel.a), 1.0);
}
