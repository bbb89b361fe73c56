in vec4 shaded;
in vec2 hazeAndCover;
#ifdef TEXTURED
in vec2 texel;
uniform sampler2D picture;
#endif
#ifdef LIT
in vec3 sunlit;
in vec3 shadowPlace;
uniform sampler2DShadow shadows;
#endif

out vec4 result;

void main() {
    vec4 color = vec4(shaded.rgb, 1.0);
#ifdef LIT
    color.rgb += sunlit * texture(shadows, shadowPlace);
#endif
#ifdef TEXTURED
    color *= texture(picture, texel);
#endif
    // Colours leave premultiplied, so what only adds light is simply what covers nothing.
    float cover = color.a * hazeAndCover.y;
    result = vec4(mix(color.rgb, hazeColor.rgb * cover, clamp(hazeAndCover.x, 0.0, 1.0)), cover) * shaded.a;
}
