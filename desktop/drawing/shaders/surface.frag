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

// The texture holds the whole plan and, to its right, the finer patch around the camera.
float sunshine() {
    vec2 inPatch = shadowPlace.xy * planToPatch.xy + planToPatch.zw;
    vec2 texels = all(lessThan(abs(inPatch - 0.5), vec2(0.495)))
        ? inPatch * PATCH_TEXELS + vec2(PLAN_TEXELS, 0.0)
        : min(shadowPlace.xy * PLAN_TEXELS, PLAN_TEXELS - 0.5);
    return texture(shadows, vec3(texels / vec2(PLAN_TEXELS + PATCH_TEXELS, PLAN_TEXELS), shadowPlace.z));
}
#endif

out vec4 result;

void main() {
    vec4 color = vec4(shaded.rgb, 1.0);
#ifdef LIT
    color.rgb += sunlit * sunshine();
#endif
#ifdef TEXTURED
    color *= texture(picture, texel);
#endif
    // Colours leave premultiplied, so what only adds light is simply what covers nothing.
    float cover = color.a * hazeAndCover.y;
    result = vec4(mix(color.rgb, hazeColor.rgb * cover, clamp(hazeAndCover.x, 0.0, 1.0)), cover) * shaded.a;
}
